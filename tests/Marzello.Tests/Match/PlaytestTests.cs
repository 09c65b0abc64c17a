/*
 * Plays generated stages with bots and checks the playtesting tools themselves. RandomStage.Make
 * turns a seed into a stage, Playtester.Play lets a bot play it, and the attempt reports its
 * score, frames, errors and what it got stuck on. Other tests pin the greedy bot's choice, the
 * board invariants and the output of the play command. The same seed must give the same result, so
 * a failing stage can be replayed from its number.
 */
using System.CommandLine;
using Marzello.Playtest.Driving;
using Marzello.Playtest.Playing;

namespace Marzello.Tests.Match;

public sealed class PlaytestTests
{
    /// <summary>A longer run of the same: play --random 1-1000 --runs 1.</summary>
    [Theory]
    [InlineData(BotKind.Greedy, 1)]
    [InlineData(BotKind.Random, 101)]
    public void StagesThatMixTheMechanicsAtRandomPlayToAnEnd(BotKind bot, int firstStage)
    {
        using var playtester = new Playtester();
        // Covers stages 1 to 40 for the greedy bot and 101 to 140 for the random one, all in one
        // Playtester.
        foreach (var seed in Enumerable.Range(firstStage, 40))
        {
            var attempt = playtester.Play(RandomStage.Make(seed), bot, seed);
            // Losing is allowed: an attempt fails the test only if it got stuck or logged errors.
            Assert.True(
                attempt is { StuckOn: null, Errors: [] },
                $"Stage {seed}: {attempt.StuckOn} {string.Join('\n', attempt.Errors)}"
            );
        }
    }

    [Fact]
    public void TheGeneratorUsesEveryKindAndEveryDirection()
    {
        var stages = Enumerable.Range(1, 300).Select(RandomStage.Make).ToList();
        var layers = stages.SelectMany(stage => stage.panels).SelectMany(cell => cell.listinfo);
        // Except leaves the kinds that no stage used, so an empty result means that all of them
        // turned up.
        Assert.Empty(Enum.GetValues<PanelType>().Except(layers.Select(layer => layer.paneltype)));
        Assert.Empty(
            Enum.GetValues<MissionKind>()
                .Skip(1)
                .Except(stages.SelectMany(stage => stage.missionInfo).Select(goal => goal.kind))
        );
        Assert.Equal(
            4,
            stages.SelectMany(stage => stage.DropDirs).Select(sides => sides[0]).Distinct().Count()
        );
    }

    [Fact]
    public void TheSameSeedGivesTheSameGameWhateverCameBefore()
    {
        int[] seeds = [3, 4, 5, 6, 7, 8];
        var games = PlayAll(seeds);
        // Playing the seeds backwards gives most games other predecessors, so state left over from
        // an earlier game would show as a difference.
        Assert.Equal(games, PlayAll(seeds.Reverse()).Reverse());
        Assert.Equal(seeds.Length, games.Distinct().Count());

        static (int, int, long, string)[] PlayAll(IEnumerable<int> seeds)
        {
            // Halving makes seeds 4 and 5 share stage 2, and 6 and 7 share stage 3, so six
            // distinct results show that the seed matters beyond the stage. The query finishes one
            // seed before the next, so Sketch.Of still sees that seed's final board.
            using var playtester = new Playtester();
            return
            [
                .. from seed in seeds
                let attempt = playtester.Play(RandomStage.Make(seed / 2), BotKind.Greedy, seed)
                select (attempt.Score, attempt.MovesUsed, attempt.Frames, Sketch.Of(MatchManager.Instance)),
            ];
        }
    }

    [Theory]
    [InlineData("R R B R / G G Y G / - - - - / - - - - / P P B P", "goals: Green 3", "d2")]
    [InlineData("R R1 B R / G G Y G", "goals: Wafer", "d1")]
    [InlineData("RK R B R Yf / G G Y G -", "goals: Bottle", "d1")]
    [InlineData("R! R B R / G G Y G", "fuse: 2", "d1")]
    [InlineData("RM R B R / G G Y G", "", "d1")]
    [InlineData("R~ R B R / G G Y G", "goals: Jam", "d1")]
    [InlineData("F - - - - - - - - / R R B R - G G Y G", "goals: Parfait 1", "d2")]
    public void TheGreedyBotGoesForTheGoal(string board, string settings, string moved)
    {
        using var game = new SketchGame(board, settings);
        // Each board offers several lines. In the first, only d2 clears green; in the last, d2
        // clears a2 under the F, while i2 would clear cells away from it.
        Assert.Same(game[moved], Bot.Create(BotKind.Greedy, 1).Choose(game.Match)?.From);
    }

    [Fact]
    public void TheInvariantsNoticeABrokenBoard()
    {
        using var game = new SketchGame("R G B Y P");
        game["a1"].m_Item!.m_Board = game["b1"];
        game["b1"].m_Item!.SetVisible(false);
        game["c1"].m_Item!.Node.Position += Vector3.UnitX;
        game["d1"].m_DropAnim = true;
        // Four cells are broken, each in its own way, and e1 is left alone, so exactly four
        // reports are due.
        Assert.Equal(4, Invariants.OfBoard(game.Match).Count());
    }

    [Fact]
    public void PlayPrintsALineForEachStageAndFailsOnAFault()
    {
        var (output, faults) = (new StringWriter(), new StringWriter());
        var exitCode = PlayCommand
            .Create()
            .Parse("--stages 1,10001,999 --runs 2 --bot random --json")
            .Invoke(new InvocationConfiguration { Output = output, Error = faults });

        var lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Matches(
            """^{"stage":"1","runs":2,"cleared":\d,"failed":\d,"stuck":0,"errors":0,"frames":\d+,"seconds":[\d.]+,"twoStars":\d,"threeStars":\d}$""",
            lines[0]
        );
        // The missing stage 999 still gets its line, with one error, and that alone makes the exit
        // code 1.
        Assert.Equal([0, 0, 1], lines.Select(line => Tally.FromJson(line).Errors));
        Assert.Equal((1, "999: the file is missing"), (exitCode, faults.ToString().Trim()));
    }
}
