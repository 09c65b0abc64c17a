/*
 * Defines the "play" command and turns its options into a PlayPlan, whose tallies Run prints stage
 * by stage. With several jobs, the first process plays nothing itself: Share starts copies through
 * Jobs and adds up the JSON tallies that they print. Each copy comes through Run as well, but its
 * job number sends it to PlayPlan.Play for its part of the attempts. Tallies go to the output and
 * faults to the error stream.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Marzello.Playtest.Playing;

/// <summary>The verb "play": bots play whole attempts, and every fault is printed with the seed that repeats it.</summary>
public static class PlayCommand
{
    private static readonly Option<List<int>> Stages = Options.Numbers(
        "--stages",
        "Shipped stages, such as 1-300,10001."
    );
    private static readonly Option<List<int>> Generated = Options.Numbers(
        "--random",
        "Generated stages, by their seeds."
    );
    private static readonly Option<List<int>> Crowded = Options.Numbers(
        "--crowded",
        "Generated boards crowded with special pieces, by their seeds."
    );
    private static readonly Option<string[]> Files = new("--files")
    {
        Description = "Stage files.",
        AllowMultipleArgumentsPerToken = true,
    };
    private static readonly Option<int> Runs = Options.Count("--runs", 20, "Attempts at each stage.");
    private static readonly Option<int> Seed = Options.Number(
        "--seed",
        1,
        "The first attempt's seed; the others count on."
    );
    /// <summary>
    /// Without the option the value is the enum's zero, Greedy, so reordering BotKind would change
    /// who plays by default.
    /// </summary>
    private static readonly Option<BotKind> Bot = new("--bot")
    {
        Description = "Who plays. [default: greedy]",
    };
    private static readonly Option<int> JobCount = Options.Count("--jobs", 1, "Processes that play at once.");
    private static readonly Option<bool> Json = new("--json")
    {
        Description = "One JSON line for each stage.",
    };

    public static Command Create()
    {
        // Jobs.Number has to be listed too, or the copies could not parse the number added to
        // their command line.
        var command = new Command("play", "Has a bot play stages, and reports what went wrong.")
        {
            Options = { Stages, Files, Generated, Crowded, Runs, Seed, Bot, JobCount, Json, Jobs.Number },
        };
        command.Validators.Add(Validate);
        command.SetAction(Run);
        return command;
    }

    private static void Validate(CommandResult line)
    {
        if (new Option[] { Stages, Files, Generated, Crowded }.All(option => line.GetResult(option) is null))
            line.AddError("Name the stages with --stages, --files, --random or --crowded.");
    }

    private static int Run(ParseResult line)
    {
        // Every job builds this list from the same arguments and so in the same order. Share
        // depends on that when it pairs their lines.
        var plan = new PlayPlan(
            [
                .. (line.GetValue(Stages) ?? []).Select(StageSource.Shipped),
                .. (line.GetValue(Files) ?? []).Select(StageSource.FromFile),
                .. (line.GetValue(Generated) ?? []).Select(StageSource.Generated),
                .. (line.GetValue(Crowded) ?? []).Select(StageSource.Crowded),
            ],
            line.GetValue(Runs),
            line.GetValue(Seed),
            line.GetValue(Bot)
        );
        var (job, jobs) = (line.GetValue(Jobs.Number), line.GetValue(JobCount));
        // A job writes JSON whatever was asked for, since its parent reads each line with
        // Tally.FromJson.
        var asJson = line.GetValue(Json) || job is not null;
        var (output, faults) = (line.InvocationConfiguration.Output, line.InvocationConfiguration.Error);

        var total = new Tally("all");
        // Copies inherit the jobs option, so without the test for a job number they would start
        // copies of their own. A single process plays as job 0 of 1, which is every attempt.
        foreach (
            var tally in jobs > 1 && job is null
                ? Share(plan, line, faults)
                : plan.Play(faults, job ?? 0, jobs)
        )
        {
            // Tallies arrive lazily, so each line appears once its stage is done.
            output.WriteLine(asJson ? tally.ToJson() : tally);
            total = total.Plus(tally);
        }
        // The total is kept out of JSON output, which holds one line for each stage.
        if (!asJson && plan.Stages.Count > 1)
            output.WriteLine(total);
        // The exit code is 1 if any stage had a fault.
        return total.HasFaults ? 1 : 0;
    }

    private static IEnumerable<Tally> Share(PlayPlan plan, ParseResult line, TextWriter faults)
    {
        // Disposed when the enumeration ends, even early, so no job outlives it.
        using var jobs = new Jobs(line.GetValue(JobCount), line);
        foreach (var source in plan.Stages)
        {
            // Waits for the slowest job. A job with no attempts at a stage still prints an empty
            // tally, which keeps the lines in step.
            var shares = jobs.ReadLines();
            // A null means that a job's output ended too soon. The rest cannot be added up fully,
            // so one error is counted and the remaining stages are dropped.
            if (shares.Contains(null))
            {
                faults.WriteLine(
                    $"{source.Option} --seed {plan.FirstSeed} --runs {plan.Runs}: a job crashed"
                );
                yield return new Tally(source.Name, Errors: 1);
                yield break;
            }
            // With 20 runs and 4 jobs, each share covers 5 attempts.
            yield return shares
                .Select(share => Tally.FromJson(share!))
                .Aggregate((sum, share) => sum.Plus(share));
        }
    }
}
