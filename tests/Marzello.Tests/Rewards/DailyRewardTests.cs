/*
 * Exercises the daily reward popup in its two uses, as the once-a-day reward on the map and as the
 * display of a video prize inside a stage. Two flags set before opening, m_adsRewardchk and
 * InGameAdsClick, select the stage use. The tests rewrite the reward table or move the index of
 * the video rewards to make the prize predictable, then compare gold, items and lent trucks with
 * their starting values.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Rewards;

public sealed class DailyRewardTests
{
    [Theory]
    [InlineData(20, 0, 111, 1111, 2)]
    [InlineData(21, 0, 111, 1222, 2)]
    [InlineData(21, 1, 2, 1000, 3)]
    public void The_drawn_reward_is_paid_once_on_closing(
        int cleared,
        int type,
        int first,
        int gold,
        int bolts
    )
    {
        using var game = GameDriver.OnMap(cleared);
        var table = TableDataManager.Instance.m_DailyReward;
        // All rows get the same reward, so the outcome does not depend on which one is drawn. With
        // 20 stages cleared the first amount is paid, 1000 + 111 = 1111; with 21 it is the second,
        // 1000 + 222 = 1222.
        for (var row = 0; row < table.Count; row++)
            table[row] = new DailyReward(row, type, first, 222);

        Open(game);
        Assert.Equal(1000, game.Data.MyGold);
        // Gold is still 1000 while the popup is open, and the second press checks that closing
        // cannot pay twice.
        game.PressBack();
        game.PressBack();
        game.Run(3);
        game.Restart();

        Assert.Equal((gold, bolts), (game.Data.MyGold, game.Data.MyItemCnt[2]));
        Assert.False(TimeManager.Instance.DailyCheck());
    }

    /// <summary>
    /// In part 2 the lent truck is three grades above the best one, 3 + 3 = 6 and 10 + 3 = 13, with
    /// three uses; a best grade of 26, or part 1, lends none.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 6)]
    [InlineData(2, 10, 13)]
    [InlineData(2, 26, 0)]
    [InlineData(1, 3, 0)]
    public void A_better_truck_is_lent_now_and_then_late_in_the_game(int part, int best, int lent)
    {
        using var game = GameDriver.OnMap(30, prepare: () => PreparedSave.WriteTrucks([best]));
        StageItemManager.Instance.CurrentPart = part;
        // Drawing sixty times gives a truck many chances to come up, and in the rows that expect 0
        // shows that none of the draws lends one.
        var popup = Open(game);
        for (var draw = 0; draw < 60; draw++)
            popup.DailyRewardSetting();
        game.Restart();

        Assert.Equal((lent, lent > 0 ? 3 : 0), (game.Manager.FreeUseTruckGrade, game.Manager.FreeUsecnt));
    }

    [Fact]
    public void A_video_prize_in_a_stage_shows_in_place_each_time_and_never_ends_the_stage()
    {
        using var game = GameDriver.OnMap(30);
        game.EnterStage(30);
        game.BeginPlay();
        game.Settle();
        game.Data.FreeRewardnowindex = TableDataManager.Instance.m_FreeRewardlist.FindIndex(step =>
            step is { type: Prizes.Booster, kind: 2 }
        );

        List<Vector3> places = [];
        // The sliding close is switched on, off and on again, so a button left displaced by one
        // showing would turn up at another place in the next.
        foreach (var slides in (bool[])[true, false, true])
        {
            (game.Manager.m_adsRewardchk, UI_ThreeMatch.Instance.InGameAdsClick) = (true, slides);
            var popup = Open(game);
            game.Run(1);
            Assert.Equal("Bomb", popup.DailyRewardLabel.Text);
            places.Add(popup.button.Node.Position);
            game.Tap("OK");
            game.RunUntil(() => game.TopPopup is null);
            game.Run(1);
            Assert.Equal(GAMESTATE.ThreeMatch, game.State);
        }

        Assert.Single(places.Distinct());
        // Three bombs on top of the initial two make 5. The gold is unchanged and the daily reward
        // is still due, so a video prize does not use it up.
        Assert.Equal(("5", 1000), (UI_ThreeMatch.Instance.List_CashItemLabel[1].Text, game.Data.MyGold));
        Assert.True(TimeManager.Instance.DailyCheck());
    }

    [Fact]
    public void A_video_prize_in_a_stage_moves_down_for_half_a_second_without_fading_and_then_closes()
    {
        using var game = GameDriver.OnMap(30);
        game.EnterStage(30);
        game.BeginPlay();
        game.Settle();
        (game.Manager.m_adsRewardchk, UI_ThreeMatch.Instance.InGameAdsClick) = (true, true);
        var popup = Open(game);
        game.Run(1);

        game.Tap("OK");
        List<(float Y, float Alpha)> seen = [];
        for (var node = popup.button.Node; node != popup.Node.Parent; node = node.Parent!)
            Assert.Equal(1, node.Alpha);
        while (game.TopPopup is not null && seen.Count < 60)
        {
            // Multiplies the alpha of the button with that of its ancestors up to the popup
            // itself, so a fade applied to any of them would be noticed. The 29 to 31 samples are
            // half a second at 60 frames a second.
            var opacity = 1f;
            for (var node = popup.button.Node; node != popup.Node.Parent; node = node.Parent!)
                opacity *= node.Alpha;
            seen.Add((popup.button.Node.Position.Y, opacity));
            game.Step();
        }

        Assert.InRange(seen.Count, 29, 31);
        Assert.All(seen, frame => Assert.Equal(1, frame.Alpha));
        Assert.True(seen.Zip(seen.Skip(1)).All(pair => pair.Second.Y < pair.First.Y));
    }

    private static DailyRewardPop Open(GameDriver game)
    {
        game.PopupStack.Open(Popups.DailyReward);
        return game.WaitFor<DailyRewardPop>();
    }
}
