/*
 * Follows the reward box that flies across the stage screen: when it appears, how it moves, and
 * what catching it leads to. A catch opens an offer of two buttons, where accepting pays a
 * weighted prize after a video and declining pays nothing. Most tests start the flight directly
 * with PlayRewardBox, which skips the waiting time; only the first goes through ReStart and its
 * wait.
 */
using Marzello.Playtest.Driving;
using Marzello.Playtest.Playing;

namespace Marzello.Tests.Rewards;

public sealed class FlyingBoxTests
{
    [Theory]
    [InlineData(22, false)]
    [InlineData(23, true)]
    public void It_flies_once_after_its_wait_and_only_in_later_stages(int stage, bool flies)
    {
        using var game = Playing(stage, out var box);
        box.Percentage = 100;
        box.ReStart();
        List<int> secondsInView = [];
        // Looks once a second for 280 seconds, about twice the latest second allowed for the
        // flight, so that a second flight would raise the count above 22. In stage 22 the range
        // shrinks to exactly 0.
        for (var second = 1; second <= 280; second++)
        {
            game.Run(1);
            if (box.m_RewardBoxObj.IsActive)
                secondsInView.Add(second);
        }

        Assert.InRange(secondsInView.Count, flies ? 20 : 0, flies ? 22 : 0);
        Assert.All(secondsInView, second => Assert.InRange(second, 30, 141));
    }

    [Theory]
    [InlineData("gold_02", 200, 0, 0, "button_click popup")]
    [InlineData("item_02", 0, 1, 0, "button_click")]
    [InlineData("icon_moves", 0, 0, 2, "button_click")]
    public void A_video_pays_the_only_prize_that_has_a_weight(
        string kind,
        int gold,
        int bombs,
        int moves,
        string sounds
    )
    {
        using var game = Playing(30, out var box);
        var table = TableDataManager.Instance.m_FreeBoxlist;
        var wanted = table.FindIndex(row => row.kind == kind);
        // Leaves one row with a weight of 1 and sets the others to 0, so the draw has a single
        // possible outcome.
        for (var row = 0; row < table.Count; row++)
            table[row] = table[row] with { rate1 = row == wanted ? 1 : 0 };
        // Has to be read before the catch, because the prize of extra moves raises this same
        // field.
        var limit = game.Match.m_CSD.limit_Move;

        Catch(game, box);
        List<string> played = [];
        // The stage's music comes back after the video; only the effects matter here.
        game.Host.SoundPlayed += clip => played.AddRange(clip.Contains("bgm") ? [] : [clip]);
        game.Tap("OK");
        game.Run(10);

        Assert.Equal(
            (1000 + gold, 2 + bombs, limit + moves, sounds),
            (game.Data.MyGold, game.Data.MyItemCnt[1], game.Match.m_CSD.limit_Move, string.Join(' ', played))
        );
        Assert.DoesNotContain(box.ChshItemEffects, effect => effect.IsActive);
    }

    [Fact]
    public void It_flies_to_the_middle_waits_there_as_long_and_flies_out_in_full_view_all_the_way()
    {
        using var game = Playing(30, out var box);
        box.PlayRewardBox();
        var shaft = box.m_ShaftObj;
        List<(float X, float Alpha)> seen = [];
        // Three legs of VisibleTime seconds at 60 frames each, with two frames to spare: in from
        // 650, a stop at 0, out to -650. With a VisibleTime of 1 the stop is checked on samples 62
        // to 119, which leaves out the last frames of the arrival.
        for (var frame = 0; frame <= 3 * box.VisibleTime * 60 + 2; frame++, game.Step())
            seen.Add((shaft.LocalPosition.X, shaft.Alpha));

        Assert.All(seen, place => Assert.Equal(1, place.Alpha));
        Assert.Equal(650, seen[0].X);
        Assert.All(seen[(box.VisibleTime * 60 + 2)..(2 * box.VisibleTime * 60)], place =>
            Assert.Equal(0, place.X, 0.01)
        );
        Assert.Equal(-650, seen[^1].X, 0.01);
        Assert.False(box.m_RewardBoxObj.IsActive);
    }

    [Fact]
    public void Declining_leaves_nothing_pending_and_the_end_of_the_stage_ends_a_flight()
    {
        using var game = Playing(30, out var box);
        Catch(game, box);
        game.Tap("Close");
        game.Run(1);
        // AdsRewardResult is static and would outlive the popup, so it has to be null again after
        // a refusal, or a later video could still find this box's prize pending.
        Assert.Equal(
            (false, null, null),
            (box.m_RewardBoxObj.IsActive, AdManager.AdsRewardResult, game.TopPopup)
        );

        box.PlayRewardBox();
        game.LoseBy(FailType.Limit_Move);
        game.Step();
        Assert.False(box.m_RewardBoxObj.IsActive);
    }

    [Theory]
    [InlineData("a move plays out")]
    [InlineData("input is locked")]
    public void A_tap_is_ignored_while_the_board_is_busy(string busy)
    {
        using var game = Playing(30, out var box);
        box.PlayRewardBox();
        // After three seconds the box is on its way through the view, so a tap at its centre would
        // catch it if the board were idle.
        game.Run(3);
        if (busy == "a move plays out")
            Bot.Create(BotKind.Greedy, seed: 1).Choose(game.Match)!.Value.Make();
        else
            game.Manager.m_isTouch = false;
        game.TapAt(box.m_RewardBoxObj.Find("FlyingBox")!.Require<Collider>().ScreenCenter);
        Assert.Equal((true, null), (box.m_RewardBoxObj.IsActive, game.TopPopup));
    }

    /// <summary>
    /// Hands over a stage whose board has settled, with its box. Settling matters because a busy
    /// board makes the box ignore taps. The caller disposes the driver.
    /// </summary>
    private static GameDriver Playing(int stage, out RewardBox box)
    {
        var game = GameDriver.OnMap(stage);
        game.EnterStage(stage);
        game.BeginPlay();
        game.Settle();
        box = game.Match.RewardBox!;
        return game;
    }

    /// <summary>
    /// Returns with the offer still open, so the caller has to answer it with OK or Close.
    /// </summary>
    private static void Catch(GameDriver game, RewardBox box)
    {
        box.PlayRewardBox();
        game.Tap("FlyingBox");
        game.WaitFor<TwoButtonPopup>();
    }
}
