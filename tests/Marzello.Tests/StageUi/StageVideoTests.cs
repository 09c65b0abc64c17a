/*
 * Checks what reward videos pay for: five-fold gold on the result, a continue after a loss and
 * extra moves on the goal popup. Each test brings a stage to the popup with the button, starts a
 * video or takes the videos away, and lets game time run. Gold and moves are then compared with
 * the amounts before. The moment of the tap matters, because the result popup goes through a
 * sequence of its own while the video plays.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.StageUi;

public sealed class StageVideoTests
{
    private const int Gold = 1000;

    [Theory]
    [InlineData(0.4f)]
    [InlineData(1.3f)]
    [InlineData(2.6f)]
    [InlineData(3.6f)]
    [InlineData(4.3f)]
    public void The_five_fold_video_finishes_the_result_whenever_it_pays(float secondsIn)
    {
        // The save is prepared with a truck, so this win also brings RewardtruckPop, which has to
        // be closed before the result can finish.
        using var game = GameDriver.OnMap(clearedStages: 27, Gold, () =>
            PreparedSave.WriteTrucks([2], tutorialDone: true)
        );
        game.EnterStage(28);
        game.WinWith(stars: 3);
        var result = game.WaitFor<GameResultPop>();
        game.Run(secondsIn);
        game.Tap("FiveFold");

        game.WaitFor<RewardtruckPop>();
        game.Run(1);
        game.PressBack();
        game.RunUntil(() => result.nextlevel.Node.IsActive, seconds: 3);
        // A spent button must neither start another video nor pay again.
        game.Hammer("FiveFold");
        Assert.False(AdManager.Instance.IsAdPlaying);
        // Five times 235 is 1,175. After the restart the stored gold must be 1,000 + 1,175 =
        // 2,175, so a payment that was doubled or only shown would fail.
        Assert.Equal(("+1,175", 3), (result.rewardgold.Text, result.nowcnt));
        game.Restart();
        Assert.Equal(Gold + 5 * 235, game.Data.MyGold);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(1.3f)]
    public void A_five_fold_video_that_pays_while_the_stars_appear_still_brings_the_buttons(float secondsIn)
    {
        using var game = GameDriver.OnMap(clearedStages: 7, Gold);
        game.EnterStage(8);
        game.WinWith(stars: 3);
        var result = game.WaitFor<GameResultPop>();
        game.Run(secondsIn);
        game.Tap("FiveFold");

        game.RunUntil(() => result.nextlevel.Node.IsActive && result.restart.Node.IsActive, seconds: 5);
        Assert.Equal(3, result.nowcnt);
    }

    [Fact]
    public void The_cover_over_a_spent_five_fold_video_takes_a_tap_without_a_sound_or_a_press()
    {
        using var game = GameDriver.OnMap(clearedStages: 7, Gold);
        game.EnterStage(8);
        game.WinWith(stars: 3);
        var result = game.WaitFor<GameResultPop>();
        game.RunUntil(() => result.nextlevel.Node.IsActive, seconds: 6);
        game.Tap("FiveFold");
        game.RunUntil(() => !AdManager.Instance.IsAdPlaying);
        game.Run(1);
        Assert.True(result.AdCoverObj.IsActive);

        // Listening starts only now, so sounds of the result and the video are not counted against
        // the tap on the cover.
        List<string> played = [];
        game.Host.SoundPlayed += played.Add;
        var gold = game.Data.MyGold;
        game.Tap("FiveFoldCover");
        game.Run(0.5f);
        Assert.Empty(played);
        Assert.Equal((gold, false), (game.Data.MyGold, AdManager.Instance.IsAdPlaying));
        Assert.Null(result.AdCoverObj.Get<Button>());
    }

    [Fact]
    public void A_continue_video_closed_early_leaves_the_offer_and_a_watched_one_costs_no_gold()
    {
        using var game = GameDriver.OnMap(clearedStages: 25, Gold);
        game.EnterStage(21);
        game.LoseBy(FailType.Limit_Move);
        var offer = game.WaitFor<GameContinuePop>();
        game.Hammer("Continue");
        game.Run(1);
        // One second in, the back key closes the video and not the offer beneath it. Without a
        // full viewing no moves are granted, and the free button stays for another try.
        game.PressBack();
        game.Run(2);
        Assert.Equal((Popups.Continue, 0), (game.TopPopup, game.Match.m_CSD.limit_Move));
        Assert.Equal((true, false), (offer.freecontinue.Node.IsActive, offer.SadGirl.IsActive));

        // This time the video runs to its end: five moves are granted and the gold stays
        // untouched.
        game.Hammer("Continue");
        game.RunUntil(() => game.Match.AcceptsInput);
        Assert.Equal((null, Gold, 5), (game.TopPopup, game.Data.MyGold, game.Match.m_CSD.limit_Move));
    }

    [Fact]
    public void Without_a_video_the_first_continue_shows_its_price_and_takes_it()
    {
        using var game = GameDriver.OnMap(clearedStages: 25, Gold);
        game.EnterStage(21);
        game.LoseBy(FailType.Limit_Move);
        var offer = game.WaitFor<GameContinuePop>();
        // The videos vanish while the offer is already open, and a single step must be enough for
        // it to change from the free button to the price.
        AdManager.Instance.AdManagers.Clear();
        game.Step();
        Assert.Equal((true, false), (offer.continugold.IsActive, offer.freecontinue.Node.IsActive));

        game.Hammer("Continue");
        // The price of 400 leaves 600 in the data at once, while the label still reads 1,000 at
        // this moment.
        Assert.Equal((Gold - 400, "1,000"), (game.Data.MyGold, offer.nowgold.Text));
    }

    [Fact]
    public void The_goal_popups_video_adds_three_moves_once()
    {
        using var game = GameDriver.OnMap(clearedStages: 25);
        game.Run(1);
        var popup = game.EnterStage(21);
        var moves = game.Match.m_CSD.limit_Move;
        game.Hammer("ExtraMoves");
        // Twelve seconds leave time for the video and for a second payment, if the hammered button
        // had caused one.
        game.Run(12);

        Assert.Equal((moves + 3, false), (game.Match.m_CSD.limit_Move, popup.MovePulsAdObj.Node.IsActive));
    }
}
