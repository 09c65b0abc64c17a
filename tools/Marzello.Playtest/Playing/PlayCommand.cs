using System.CommandLine;
using System.CommandLine.Parsing;

namespace Marzello.Playtest.Playing;

/// <summary>The verb "play": bots play whole attempts, and every fault is printed with the seed that repeats it.</summary>
public static class PlayCommand
{
    private static readonly Option<List<int>> Stages = Numbers(
        "--stages",
        "Shipped stages, such as 1-300,10001."
    );
    private static readonly Option<List<int>> Generated = Numbers(
        "--random",
        "Generated stages, by their seeds."
    );
    private static readonly Option<string[]> Files = new("--files")
    {
        Description = "Stage files.",
        AllowMultipleArgumentsPerToken = true,
    };
    private static readonly Option<int> Runs = Number("--runs", 20, "Attempts at each stage.");
    private static readonly Option<int> Seed = Number(
        "--seed",
        1,
        "The first attempt's seed; the others count on."
    );
    private static readonly Option<BotKind> Bot = new("--bot")
    {
        Description = "Who plays. [default: greedy]",
    };
    private static readonly Option<int> JobCount = Number("--jobs", 1, "Processes that play at once.");
    private static readonly Option<bool> Json = new("--json")
    {
        Description = "One JSON line for each stage.",
    };

    /// <summary>Makes this process one of the jobs of another.</summary>
    private static readonly Option<int?> Job = new("--job") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("play", "Has a bot play stages, and reports what went wrong.")
        {
            Options = { Stages, Files, Generated, Runs, Seed, Bot, JobCount, Json, Job },
        };
        command.Validators.Add(Validate);
        command.SetAction(Run);
        return command;
    }

    private static void Validate(CommandResult line)
    {
        if (new Option[] { Stages, Files, Generated }.All(option => line.GetResult(option) is null))
            line.AddError("Name the stages with --stages, --files or --random.");
        foreach (var count in new[] { Runs, JobCount })
            if (
                line.GetResult(count)?.Tokens is [var token]
                && int.TryParse(token.Value, out var value)
                && value < 1
            )
                line.AddError($"{count.Name} must be at least 1.");
    }

    private static int Run(ParseResult line)
    {
        var plan = new PlayPlan(
            [
                .. (line.GetValue(Stages) ?? []).Select(StageSource.Shipped),
                .. (line.GetValue(Files) ?? []).Select(StageSource.FromFile),
                .. (line.GetValue(Generated) ?? []).Select(StageSource.Generated),
            ],
            line.GetValue(Runs),
            line.GetValue(Seed),
            line.GetValue(Bot)
        );
        var (job, jobs) = (line.GetValue(Job), line.GetValue(JobCount));
        var asJson = line.GetValue(Json) || job is not null;
        var (output, faults) = (line.InvocationConfiguration.Output, line.InvocationConfiguration.Error);

        var total = new Tally("all");
        foreach (
            var tally in jobs > 1 && job is null
                ? Share(plan, line, faults)
                : plan.Play(faults, job ?? 0, jobs)
        )
        {
            output.WriteLine(asJson ? tally.ToJson() : tally);
            total = total.Plus(tally);
        }
        if (!asJson && plan.Stages.Count > 1)
            output.WriteLine(total);
        return total.HasFaults ? 1 : 0;
    }

    private static IEnumerable<Tally> Share(PlayPlan plan, ParseResult line, TextWriter faults)
    {
        var arguments = line.Tokens.Select(token => token.Value).ToList();
        using var jobs = new Jobs(line.GetValue(JobCount), job => [.. arguments, Job.Name, $"{job}"]);
        foreach (var source in plan.Stages)
        {
            var shares = jobs.ReadLines();
            if (shares.Contains(null))
            {
                faults.WriteLine(
                    $"{source.Option} --seed {plan.FirstSeed} --runs {plan.Runs}: a job crashed"
                );
                yield return new Tally(source.Name, Errors: 1);
                yield break;
            }
            yield return shares
                .Select(share => Tally.FromJson(share!))
                .Aggregate((sum, share) => sum.Plus(share));
        }
    }

    private static Option<int> Number(string name, int byDefault, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => byDefault };

    private static Option<List<int>> Numbers(string name, string description) =>
        new(name)
        {
            Description = description,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = argument =>
            {
                var numbers = StageSource.ParseNumbers(argument.Tokens[0].Value);
                if (numbers is null)
                    argument.AddError($"{name} takes a list such as 1-300,10001.");
                return numbers;
            },
        };
}
