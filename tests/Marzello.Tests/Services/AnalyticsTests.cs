/*
 * Checks which statistics lines the game writes, and in what order, by following the host's output
 * as plain text. The first test loses a stage and then clears it twice, emptying the list after
 * each attempt so that each comparison sees one attempt alone. The second follows the host from
 * before start-up, because the lines it counts begin there.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_stage_that_is_lost_and_then_cleared_twice_reports_each_attempt_in_order()
    {
        // Nine cleared stages leave stage 10 uncleared, so the first win below is a first clear.
        using var game = GameDriver.OnMap(clearedStages: 9);
        var lines = Statistics.Follow(game.Host);
        game.EnterStage(10);
        game.LoseBy(FailType.Limit_Move);
        game.Tap("GiveUp");
        game.WaitFor<GameOverPop>();
        Assert.Equal(
            [
                "screen ThreeMatch Screen  Stage_00010",
                "PlayCount_1 1",
                "FailCount_1 100",
                "CountineCount 0",
                "PlayTime",
            ],
            Take()
        );

        game.Tap("Replay");
        Clear();
        Assert.Equal(
            [
                "screen ThreeMatch Screen  Stage_00010",
                "MoveRemain",
                "PlayCount_2 2",
                "attribution stage_cleared 10",
                "ClearCount_1 50",
                "CountineCount 0",
                "StageScore",
                "StarCount",
                "PlayTime",
            ],
            Take()
        );

        game.Tap("Restart");
        Clear();
        var third = Take();
        // Two clears in three plays give 66, the whole part of 66.7, just as one clear in two
        // plays gave 50 above. The attribution line belongs to the first clear and must not come
        // again.
        Assert.Contains("ClearCount_2 66", third);
        Assert.DoesNotContain("attribution stage_cleared 10", third);

        // Wins without playing: the goals are set to zero and the match is put in its clear step,
        // after which the result popup may take up to 180 seconds of game time.
        void Clear()
        {
            game.WaitFor<MissionPop>();
            game.BeginPlay();
            game.Settle();
            game.Missions.List_MsInfo_PC.ForEach(goal => goal.count = 0);
            game.Match.SetStep(StepType.Clear);
            game.WaitFor<GameResultPop>(seconds: 180);
        }

        // The figures that depend on how the pieces fell are left out.
        List<string> Take()
        {
            // Drops the validation lines, strips the event prefix and cuts four figures down to
            // their names, so "event Stage_00010 StarCount 3" becomes "StarCount". The source list
            // is emptied afterwards, so the next call returns only newer lines.
            List<string> taken =
            [
                .. lines
                    .Where(line => !line.Contains("_Validate"))
                    .Select(line => line.Replace("event Stage_00010 ", ""))
                    .Select(line =>
                        line.Split(' ')[0] is "PlayTime" or "MoveRemain" or "StageScore" or "StarCount"
                            ? line.Split(' ')[0]
                            : line
                    ),
            ];
            lines.Clear();
            return taken;
        }
    }

    [Fact]
    public void Screens_without_a_stage_are_reported_only_in_the_first_run()
    {
        var host = new HeadlessHost();
        var lines = Statistics.Follow(host);
        using var game = GameDriver.OnMap(host: host);
        Scene.LoadNow(Scenes.Game);
        game.RunUntilLoaded();
        game.Restart();
        game.EnterStage(2);

        Assert.Equal(
            ["screen WorldMap Screen", "screen WorldMap Screen", "screen ThreeMatch Screen  Stage_00002"],
            lines.Where(line => line.StartsWith("screen"))
        );
        // The login line may be written more than once, but its text has to be the same each time.
        Assert.Single(lines.Where(line => line.StartsWith("attribution login")).Distinct());
        Assert.False(Directory.Exists(host.DataFolder));
    }
}
