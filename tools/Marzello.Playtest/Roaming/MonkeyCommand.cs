/*
 * Runs outings until the game time asked for is used up, in this process or shared among several.
 * The parent starts the jobs through Share, each job runs Roam on its part and prints its findings
 * as JSON, and the parent adds these up and prints the total. Faults and traces go to the error
 * stream, which keeps a job's output readable for the parent.
 */
using System.CommandLine;
using Marzello.Playtest.Playing;

namespace Marzello.Playtest.Roaming;

/// <summary>The verb "monkey": one outing after another, each with the next seed, until the time is used up.</summary>
public static class MonkeyCommand
{
    private static readonly Option<int> Minutes = Options.Count("--minutes", 60, "Game time, over all jobs.");
    private static readonly Option<int> Seed = Options.Number(
        "--seed",
        1,
        "The first outing's seed; the others count on."
    );
    private static readonly Option<int> JobCount = Options.Count("--jobs", 1, "Processes that run at once.");
    private static readonly Option<bool> Trace = new("--trace")
    {
        Description = "Print everything that the monkey does.",
    };

    public static Command Create()
    {
        var command = new Command("monkey", "Uses the whole game at random, and reports what went wrong.")
        {
            Options = { Minutes, Seed, Trace, JobCount, Jobs.Number },
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        var output = line.InvocationConfiguration.Output;
        // A job is given the same job count as its parent, so without this test it would start
        // jobs of its own.
        var isJob = line.GetValue(Jobs.Number) is not null;
        var findings = line.GetValue(JobCount) > 1 && !isJob ? Share(line) : Roam(line);
        output.WriteLine(isJob ? findings.ToJson() : findings);
        // Any fault makes the exit code 1.
        return findings.Faults > 0 ? 1 : 0;
    }

    private static Findings Roam(ParseResult line)
    {
        var jobs = line.GetValue(JobCount);
        // The cast keeps fractions: 10 minutes over 4 jobs are 2.5 each.
        var share = (double)line.GetValue(Minutes) / jobs;
        var errors = line.InvocationConfiguration.Error;
        var findings = new Findings();
        // Steps by the number of jobs so that no two play the same seed: from seed 1, job number 2
        // of 4 plays 3, 7, 11 and so on. The loop ends only because outings add their minutes to
        // the findings.
        for (
            var seed = line.GetValue(Seed) + (line.GetValue(Jobs.Number) ?? 0);
            findings.Minutes < share;
            seed += jobs
        )
        {
            var outing = new Outing(seed, findings) { Trace = line.GetValue(Trace) ? errors : null };
            if (outing.Run(share - findings.Minutes) is { } fault)
                errors.WriteLine(fault);
        }
        return findings;
    }

    private static Findings Share(ParseResult line)
    {
        using var jobs = new Jobs(line.GetValue(JobCount), line);
        var total = new Findings();
        foreach (var report in jobs.ReadLines())
        {
            if (report is null)
                line.InvocationConfiguration.Error.WriteLine("A job crashed.");
            // A crashed job leaves no findings, so it counts as one fault, which is enough to make
            // the whole run fail.
            total.Add(report is null ? new Findings { Faults = 1 } : Findings.FromJson(report));
        }
        return total;
    }
}
