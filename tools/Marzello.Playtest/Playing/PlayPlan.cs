using System.Diagnostics;

namespace Marzello.Playtest.Playing;

/// <summary>The attempts that one call of "play" makes: on each stage, one for each seed from the first on.</summary>
public sealed record PlayPlan(IReadOnlyList<StageSource> Stages, int Runs, int FirstSeed, BotKind Bot)
{
    /// <summary>Plays in this process, and gives a tally for each stage as it is done.</summary>
    /// <param name="faults">Hears of each fault, with the arguments that repeat it.</param>
    /// <param name="job">Of all attempts, only every <paramref name="jobs"/>th is played, from this one on.</param>
    public IEnumerable<Tally> Play(TextWriter faults, int job = 0, int jobs = 1)
    {
        using var playtester = new Playtester();
        foreach (var (index, source) in Stages.Index())
        {
            var seeds = Enumerable.Range(0, Runs).Where(run => ((long)index * Runs + run) % jobs == job);
            yield return PlayStage(playtester, source, [.. seeds.Select(run => FirstSeed + run)], faults);
        }
    }

    private Tally PlayStage(Playtester playtester, StageSource source, List<int> seeds, TextWriter faults)
    {
        var tally = new Tally(source.Name);
        if (seeds.Count == 0)
            return tally;
        if (StageFile.Read(source.Name, source.ReadText(), out var refusals) is not { } stage)
        {
            // Every job finds the same faults, and one of them is enough to say so.
            if (seeds[0] != FirstSeed)
                return tally;
            faults.WriteLine(string.Join('\n', refusals));
            return tally with { Errors = refusals.Count };
        }

        foreach (var seed in seeds)
        {
            var start = Stopwatch.GetTimestamp();
            var attempt = playtester.Play(stage, Bot, seed, source.Number);
            tally = tally.Plus(Tally.Of(source.Name, attempt, Stopwatch.GetElapsedTime(start)));

            var repeat = $"{source.Option} --seed {seed} --runs 1 --bot {Bot.ToString().ToLowerInvariant()}";
            foreach (var error in attempt.Errors)
                faults.WriteLine($"{repeat}: {error}");
            if (attempt.StuckOn is { } cause)
                faults.WriteLine($"{repeat}: stuck: {cause}");
        }
        return tally;
    }
}
