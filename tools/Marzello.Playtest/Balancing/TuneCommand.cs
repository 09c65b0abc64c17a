/*
 * Runs in two roles, told apart by whether a job number is given. Without one, Run gathers
 * findings from the jobs, merges them into the tuning table and builds the campaign. With one, it
 * only plays its share of the designs and prints each finding as a line of JSON, which Gather
 * reads back. The table is written by the gathering side alone, after all findings are in.
 */
using System.CommandLine;
using System.Text.Json;
using Marzello.Playtest.Authoring;
using Marzello.Playtest.Playing;

namespace Marzello.Playtest.Balancing;

/// <summary>The verb "tune": plays designs, writes their rows of the tuning table, and builds the campaign.</summary>
public static class TuneCommand
{
    private static readonly Option<List<int>> Stages = Options.Numbers(
        "--stages",
        "The stages to tune, such as 1-20,53. [default: all]"
    );
    private static readonly Option<int> Runs = Options.Count("--runs", 300, "Attempts at each stage.");
    private static readonly Option<int> JobCount = Options.Count("--jobs", 1, "Processes that play at once.");

    public static Command Create()
    {
        var command = new Command("tune", "Finds move limits and star scores by playing, then builds.")
        {
            Options = { Stages, Runs, JobCount, Jobs.Number },
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        var campaign = Campaign.Locate();
        var designs = campaign.ReadDesigns();
        if (line.GetValue(Stages) is { Count: > 0 } chosen)
            designs.RemoveAll(design => !chosen.Contains(design.Number));
        if (line.GetValue(Jobs.Number) is { } job)
        {
            // Deals the designs out in turn: of three jobs, job 1 takes indexes 1, 4 and 7. The
            // index counts after the choice of stages, so the shares fit together only if every
            // job gets the same stages and job count.
            Work(designs.Where((_, index) => index % line.GetValue(JobCount) == job), line.GetValue(Runs));
            return 0;
        }

        var findings = Gather(line);
        var table = Tuning.ReadTable(campaign.TuningFile);
        // A stage that was never cleared has no tuning and keeps its earlier row, as do stages
        // that were not chosen.
        foreach (var finding in findings)
            if (finding.Tuning is { } tuning)
                table[finding.Stage] = tuning;
        Tuning.WriteTable(campaign.TuningFile, table);

        var tuned = findings.Count(finding => finding.Complaint is null);
        Console.WriteLine($"{tuned} of {designs.Count} stages are on the curve.");
        // The build stands first so that it runs even when some stages are off the curve.
        return BuildCommand.Run(campaign) == 0 && tuned == designs.Count ? 0 : 1;
    }

    private static void Work(IEnumerable<Design> designs, int runs)
    {
        using var playtester = new Playtester();
        var tuner = new Tuner(playtester, runs);
        // Output here is read line by line as findings, so anything else printed to it would break
        // the reader.
        foreach (var design in designs)
            Console.WriteLine(JsonSerializer.Serialize(tuner.Tune(design)));
    }

    private static List<Finding> Gather(ParseResult line)
    {
        Console.WriteLine(Finding.Heading);
        var findings = new List<Finding>();
        using var jobs = new Jobs(line.GetValue(JobCount), line);
        // Nulls in a round are passed over, and a round with no line at all ends the loop.
        while (jobs.ReadLines().OfType<string>().ToList() is { Count: > 0 } lines)
            foreach (var finding in lines.Select(text => JsonSerializer.Deserialize<Finding>(text)!))
            {
                Console.WriteLine(finding);
                findings.Add(finding);
            }
        return findings;
    }
}
