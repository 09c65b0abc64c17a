/*
 * Drives the popups around a stage: the goal popup, the continue offer with its way into the shop,
 * game over, the pause and the booster purchase. Each test sets up a game of its own, brings it to
 * a popup, acts on it by tapping, hammering a button or going back, and lets game time run where
 * the result needs it. State is compared as tuples, so a failure shows the values side by side.
 * Some tests restart the game to prove that a value was stored and not just held in memory.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.StageUi;

public sealed class StagePopupTests
{
    /// <summary>Beyond the free continues, and without a tutorial.</summary>
    private const int LateStage = 299;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_starts_when_the_goal_popup_has_left(bool byBackKey)
    {
        using var game = GameDriver.InStage(LateStage);
        var row = game.WaitFor<MissionPop>().missionmenu.Single(row => row.Node.IsActive);
        // The two sequences must agree in order and in length, so the active row may hold no label
        // besides the goals' counts.
        Assert.Equal(
            game.Missions.List_MsInfo_PC.Select(goal => $"{goal.count}"),
            row.Node.FindAll<Label>().Select(label => label.Text)
        );

        if (byBackKey)
            game.PressBack();
        else
            game.Tap("Play");
        // Checked before Settle: leaving the popup has to move the match on by itself, while the
        // popup gets ten seconds to disappear.
        Assert.Equal(MatchState.PrepareGame, game.Match.m_MatchState);
        game.Settle(seconds: 10);
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void The_goal_popup_shows_four_goals_at_most_and_reports_a_stage_without_any()
    {
        using var game = GameDriver.InStage(LateStage);
        var popup = game.WaitFor<MissionPop>();
        // Six goals of kinds 1 to 6 go in, and the row must keep the first four in order, so kinds
        // 5 and 6 are dropped.
        var goals = Enumerable.Range(1, 6).Select(n => new MissionInfo { kind = (MissionKind)n, count = n });
        popup.MissioninfoSetting(new Stage { missionInfo = [.. goals] });
        Assert.Equal(
            ["item_01", "item_02", "item_03", "item_04"],
            popup.missionmenu.Single(row => row.Node.IsActive).miconlist.Select(icon => icon.Sprite)
        );

        // Exactly one error is expected, and the row filled just before has to be switched off
        // again, or the old goals would stay on show.
        Assert.Single(game.CatchErrors(() => popup.MissioninfoSetting(new Stage { missionInfo = [] })));
        Assert.DoesNotContain(popup.missionmenu, row => row.Node.IsActive);
    }

    /// <summary>
    /// Stage 20 stays free even at the fourth failure. Stage 21 costs 600 at the second and 900 at
    /// the third, and the price stops rising there.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 0)]
    [InlineData(20, 4, 0)]
    [InlineData(21, 2, 600)]
    [InlineData(21, 3, 900)]
    [InlineData(21, 4, 900)]
    public void A_continue_is_paid_and_granted_once_however_fast_the_clicks(int stage, int failure, int price)
    {
        using var game = GameDriver.OnMap(clearedStages: 25, gold: 2000);
        game.EnterStage(stage);
        // Set one short because the loss below counts as the next failure: for failure 3 the
        // counter starts at 2 and the offer reads 900.
        game.Match.CountineFail = failure - 1;
        game.LoseBy(FailType.Limit_Move);
        var offer = game.WaitFor<GameContinuePop>();
        Assert.Equal(price == 0 ? "FREE" : $"{price}", offer.continuegoldlabel.Text);

        // Fast clicks followed by the back key try to buy twice or to cancel a paid continue. At a
        // price of 600 the gold must end at 1,400 and the moves at 5; a second grant would show in
        // both.
        game.Hammer("Continue");
        game.PressBack();
        game.RunUntil(() => game.TopPopup is null, seconds: 1);
        Assert.Equal((2000 - price, 5), (game.Data.MyGold, game.Match.m_CSD.limit_Move));
        game.RunUntil(() => game.Match.AcceptsInput);
    }

    [Fact]
    public void Too_little_gold_opens_the_shop_over_the_offer()
    {
        // 599 is one short of the 600 that the second failure costs on stage 21.
        using var game = GameDriver.OnMap(clearedStages: 25, gold: 599);
        game.EnterStage(21);
        game.Match.CountineFail = 1;
        game.LoseBy(FailType.TimeBombOver);
        var offer = game.WaitFor<GameContinuePop>();
        Assert.True(offer.continuelist[ContinueTypes.TimeBomb].IsActive);
        game.Tap("Continue");
        game.WaitFor<ShopPop>();
        // The gold arrives while the shop covers the offer. The offer must come back with 599 +
        // 1,000 on its label, and the match must still be lost, since nothing has been bought yet.
        game.Data.AddGold(1000);
        game.PressBack();

        game.WaitFor<GameContinuePop>();
        Assert.Equal(("1,599", MatchState.GameFail), (offer.nowgold.Text, game.Match.m_MatchState));
    }

    [Fact]
    public void Giving_up_leads_to_a_fresh_attempt_and_Escape_to_the_map()
    {
        using var game = GameDriver.InStage(LateStage);
        // Noted before the loss, because losing by moves uses them up and the replay is measured
        // against the full number.
        var moves = game.Match.m_CSD.limit_Move;
        game.LoseBy(FailType.Limit_Move);
        game.Hammer("GiveUp");
        Assert.Equal($"Level {LateStage}", game.WaitFor<GameOverPop>().title.Text);
        game.Hammer("Replay");
        game.WaitFor<MissionPop>();
        Assert.Equal(
            (moves, 1),
            (game.Match.m_CSD.limit_Move, game.Data.SSD_GetData(LateStage).TotalFailCnt)
        );

        // The second loss takes the other way out: back leads from the offer to game over, and
        // back again to the map.
        game.LoseBy(FailType.Limit_Move);
        game.WaitFor<GameContinuePop>();
        game.PressBack();
        game.WaitFor<GameOverPop>();
        game.PressBack();
        game.RunUntil(() => game.State == GAMESTATE.WorldMap, seconds: 1);
    }

    /// <summary>
    /// The limit lies between 6 and 5 moves left: restarting with 6 is free, with 5 it counts.
    /// Quitting with 5 does not count.
    /// </summary>
    [Theory]
    [InlineData("Replay", 6, 0, GAMESTATE.ThreeMatch)]
    [InlineData("Replay", 5, 1, GAMESTATE.ThreeMatch)]
    [InlineData("Quit", 5, 0, GAMESTATE.WorldMap)]
    public void Only_a_late_restart_from_the_pause_counts_as_a_failure(
        string button,
        int movesLeft,
        int failures,
        GAMESTATE screen
    )
    {
        using var game = Paused();
        game.Match.m_CSD.limit_Move = movesLeft;
        game.Hammer(button);
        game.Run(1);

        Assert.Equal((failures, screen), (game.Data.SSD_GetData(LateStage).FailCount, game.State));
        Assert.Equal(screen == GAMESTATE.ThreeMatch, game.TopPopup == Popups.Mission);
    }

    [Fact]
    public void The_pause_switches_silence_the_game_and_are_stored()
    {
        using var game = Paused();
        var sound = SoundManager.Instance;
        // Music is switched twice and effects once, so the stored values end up different and a
        // mix-up of the two would show.
        game.Tap("Music");
        game.Tap("Effects");
        Assert.Equal((false, false), (sound.isBGMPlaying, sound.isEffect));
        game.Tap("Music");
        Assert.True(sound.isBGMPlaying);
        game.PressBack();
        game.RunUntil(() => game.TopPopup is null && game.Match.AcceptsInput, seconds: 1);

        game.Restart();
        Assert.Equal((true, false), (game.Data.Bg_Snd, game.Data.Effect_Snd));
        game.PopupStack.Open(Popups.Pause);
        var pause = game.WaitFor<PausePop>();
        Assert.Equal((false, true), (pause.bgsound_off.Node.IsActive, pause.effect_off.Node.IsActive));
    }

    /// <summary>
    /// A pack costs 800 and adds four bombs to the two in stock. With 799 nothing is bought and the
    /// shop opens; 5,000 leaves 4,200 although the button is hammered.
    /// </summary>
    [Theory]
    [InlineData(799, 799, 2)]
    [InlineData(800, 0, 6)]
    [InlineData(5000, 4200, 6)]
    public void A_booster_pack_is_bought_once_or_the_shop_opens(int gold, int goldLeft, int bombs)
    {
        using var game = GameDriver.OnMap(LateStage, gold);
        game.EnterStage(LateStage);
        game.BeginPlay();
        // The kind is set before the popup opens, and the same index is read back from MyItemCnt
        // below.
        game.PopupStack.Get<ItemBuyPop>(Popups.ItemBuy).itemkind = 1;
        game.PopupStack.Open(Popups.ItemBuy);
        game.Hammer("Buy");
        game.Run(1);

        Assert.Equal(gold == goldLeft ? Popups.Shop : null, game.TopPopup);
        game.Restart();
        Assert.Equal((goldLeft, bombs), (game.Data.MyGold, game.Data.MyItemCnt[1]));
    }

    /// <summary>
    /// The caller owns the returned game and disposes it. The board is left to settle before the
    /// back key asks for the pause.
    /// </summary>
    private static GameDriver Paused()
    {
        var game = GameDriver.OnMap(LateStage);
        game.EnterStage(LateStage);
        game.BeginPlay();
        game.Settle();
        game.PressBack();
        game.WaitFor<PausePop>();
        return game;
    }
}
