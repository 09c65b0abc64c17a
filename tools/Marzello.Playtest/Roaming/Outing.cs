using Marzello.Playtest.Driving;

namespace Marzello.Playtest.Roaming;

/// <summary>One monkey on one save, until its time is up or something goes wrong. The seed decides all of it.</summary>
public sealed class Outing(int seed, Findings findings)
{
    /// <summary>Gets a line for everything that the monkey does.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>The editor may try out a stage that has no goal yet, and the game rightly says so.</summary>
    private static bool IsAuthorsOwn(string error) =>
        error == MissionPop.NoGoalError && MarzelloGame.Options.EditorStage is not null;

    /// <returns>What went wrong, how to repeat it and what led up to it; null when all went well.</returns>
    public string? Run(double mostMinutes)
    {
        var whim = new Rng(seed * 0x1_0001L);
        var temper = Temper.Draw(whim);
        var game = new GameDriver(new HeadlessHost { Seed = seed });
        var monkey = new Monkey(game, whim, temper, findings) { Trace = Trace };
        findings.Counts.Raise("outings");
        game.Host.Logged += (_, _) => game.Host.Errors.RemoveAll(IsAuthorsOwn);
        try
        {
            using (game)
            {
                game.Start(StartingPoint.Prepare(game, whim));
                while (monkey.Minutes < Math.Min(temper.Minutes, mostMinutes))
                    monkey.Act();
            }
            return null;
        }
        catch (Exception fault)
        {
            findings.Faults++;
            return $"""
                monkey --seed {seed} --minutes {(int)monkey.Minutes + 1}: {(
                    fault is GameFaultException ? fault.Message : fault
                )}
                {string.Join('\n', monkey.LastDeeds.Select(deed => "    " + deed))}
                """;
        }
        finally
        {
            // Time passes even if the game cannot start, so that a run always ends.
            findings.Minutes += Math.Max(monkey.Minutes, 1);
            Screen.Pixels = new Vector2(Screen.PortraitWidth, Screen.DesignHeight);
        }
    }
}
