/*
 * Checks the order, shading, input lock and close actions of the popup stack in a game that stands
 * on the map. Most tests put a ProbePop in place of a real popup, so that its showings and clicks
 * can be counted without the real popup's behaviour. Show opens a number and lets a second pass,
 * while tests of the opening wait push and step by single frames. The lists compared with
 * popup_stack have the top popup first.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Core;

public sealed class PopupStackTests : IDisposable
{
    // Numbers without a close action or a refresh, for probes to stand at.
    private const int Full = Popups.FreeRewardList;
    private const int Small = Popups.GameInfo;

    /// <summary>
    /// xUnit builds a new instance for each test, so each has its own game and Dispose ends it.
    /// </summary>
    private readonly GameDriver game = GameDriver.OnMap();

    private Popup_Manager Stack => game.PopupStack;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_full_popup_shows_once_after_its_wait_and_a_small_one_on_the_next_frame_above_it()
    {
        var (full, small) = (Probe(Full), Probe(Small));
        // The full popup stays hidden with input locked for 11 frames and shows on the 12th.
        // Number 0, pushed during that wait, must neither show anything nor start the wait again.
        Stack.Popup_Push(Full);
        Stack.Popup_Push(0);
        game.Step(11);
        Assert.Equal((false, false), (Stack.isPopupAlive(Full), game.Manager.m_isTouch));
        game.Step();
        Assert.Equal((true, true, 1), (Stack.isPopupAlive(Full), game.Manager.m_isTouch, full.Showings));

        Stack.Popup_Push(Small);
        game.Step();
        Assert.True(Stack.isPopupAlive(Small));
        // The shade must lie strictly between the two popups, so it covers the lower one and not
        // the upper.
        Assert.InRange(Stack.popup_bg.Depth, full.Depth + 1, small.Depth - 1);

        Stack.Popup_Pop();
        // With the small popup gone the shade drops to just below the full one, and it disappears
        // with the last popup.
        Assert.Equal(full.Depth - 1, Stack.popup_bg.Depth);
        Stack.Popup_Pop();
        Assert.False(Stack.popup_bg.Node.IsActive);
    }

    [Theory]
    [InlineData(Popups.RewardTruck, Popups.TruckTutorial1, true)]
    [InlineData(Popups.MyBestTruck, Popups.TruckTutorial3, true)]
    [InlineData(Popups.RewardTruck, Popups.TruckTutorial2, false)]
    public void A_truck_tutorial_page_is_shaded_from_the_popup_it_speaks_of_except_over_the_car_port(
        int below,
        int page,
        bool shaded
    )
    {
        var (under, top) = (Probe(below), Probe(page));
        Show(below);
        Show(page);
        Assert.Equal(shaded, Stack.popup_bg.Node.IsActive);
        if (shaded)
            Assert.InRange(Stack.popup_bg.Depth, under.Depth + 1, top.Depth - 1);
    }

    [Fact]
    public void The_merge_page_comes_unshaded_and_is_shaded_once_a_popup_closes_over_it()
    {
        var page = Probe(Popups.TruckTutorial2);
        // This probe is never inspected; it keeps the real popup from acting when Full is shown.
        Probe(Full);
        Show(Popups.TruckTutorial2);
        Assert.False(Stack.popup_bg.Node.IsActive);
        Show(Full);
        Stack.Popup_Pop();
        Assert.True(Stack.popup_bg.Node.IsActive);
        // Closing a popup above the page brings the shade back directly beneath it, although the
        // page was first shown without one.
        Assert.Equal(page.Depth - 1, Stack.popup_bg.Depth);
        Assert.Equal(Popups.TruckTutorial2, game.TopPopup);
    }

    [Fact]
    public void The_close_action_is_that_of_the_popup_that_closes()
    {
        Probe(Full);
        Show(Popups.Shop);
        Show(Full);
        Stack.Popup_Pop();
        // The flag belongs to the shop. Closing the popup above it must leave the flag set, and
        // only the shop's own closing, or Init, clears it.
        Assert.True(Stack.shoppopchk);
        Stack.Popup_Pop();
        Assert.False(Stack.shoppopchk);

        Show(Popups.Shop);
        Stack.Init();
        Assert.False(Stack.shoppopchk);
    }

    [Fact]
    public void The_daily_reward_is_paid_by_its_own_closing_and_by_no_other()
    {
        Probe(Full);
        Show(Full);
        Show(Popups.DailyReward);
        var reward = Stack.Get<DailyRewardPop>(Popups.DailyReward);
        (reward.DailyRewardtype, reward.DailyRewardcnt) = (Prizes.Gold, 70);
        // From here the stack is the notice, the reward and the probe, from top to bottom.
        var gold = game.Data.MyGold;

        // Under a later popup it must still pay, and as the number pushed last it must not pay again.
        NoticePop.Open("Hello");
        game.Run(1);
        Stack.Popup_Pop();
        Assert.Equal(gold, game.Data.MyGold);
        Stack.Popup_Pop();
        // Puts the reward's number back as the last one pushed while the probe is on top. A close
        // action chosen by that number would pay the 70 gold twice.
        Stack.popup_index = Popups.DailyReward;
        Stack.Popup_Pop();
        // Leaves time for the payment to arrive and for input to be unlocked again.
        game.Run(5);
        Assert.Equal((gold + 70, true), (game.Data.MyGold, game.Manager.m_isTouch));
    }

    [Fact]
    public void A_pop_with_nothing_open_runs_no_close_action_and_asks_whether_to_quit()
    {
        Probe(Popups.Quit);
        (game.Manager.m_coupongoldechk, game.Manager.m_coupongold) = (true, 50);
        // The index names a popup that is not open. Its close action must not run, which the
        // coupon flag shows by staying set.
        Stack.popup_index = Popups.Option;
        Stack.Popup_Pop();
        Assert.Equal((Popups.Quit, true), (game.TopPopup, game.Manager.m_coupongoldechk));
    }

    [Fact]
    public void A_closing_popup_takes_no_click_and_no_back_key()
    {
        var probe = Probe(Full);
        Show(Full);
        // The first tap starts the closing. The second tap, a third one and the back key all come
        // while it runs, so Acts stays at 1.
        game.TapAt(probe.Button.ScreenCenter, count: 2);
        game.TapAt(probe.Button.ScreenCenter);
        game.PressBack();
        game.Run(1);
        Assert.Equal((1, null), (probe.Acts, game.TopPopup));

        // Opened again, the popup must take clicks as before, which brings the count to 2.
        Show(Full);
        game.Tap(probe.Button);
        Assert.Equal(2, probe.Acts);
    }

    [Fact]
    public void The_end_of_a_closing_animation_pops_its_own_popup_and_completes_once()
    {
        var (full, _) = (Probe(Full), Probe(Small));
        var completions = 0;
        Show(Full);
        // Closing is started and then brought to its end by hand, while Small opens. If the end
        // popped whatever is on top, Small would vanish; if it ran twice, completions would be 2.
        full.Motion.Completer = () => completions++;
        full.Motion.ComeBackGame();
        full.Motion.MoveToBottom();
        Show(Small);
        Assert.Equal([Small], Stack.popup_stack);
        Assert.Equal((true, 1), (Stack.isPopupAlive(Small), completions));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_closed_during_its_wait_never_shows_and_gives_input_back(bool byInit)
    {
        // The chest's close action would lock input until its coins have flown.
        var probe = Probe(Popups.SpecialGift);
        Stack.Popup_Push(Popups.SpecialGift);
        // Three frames are well within the opening wait, so the popup closes before it has been
        // shown.
        game.Step(3);
        (byInit ? Stack.Init : (Action)Stack.Popup_Pop)();
        Assert.True(game.Manager.m_isTouch);
        game.Run(1);
        // A second later the wait would be long over, so a showing that was still pending would
        // have been counted.
        Assert.Equal((0, false), (probe.Showings, probe.Node.IsActive));
    }

    [Fact]
    public void Closing_with_a_mission_chosen_starts_the_stage_of_its_level()
    {
        var probe = Probe(Full);
        Show(Full);
        game.Data.NowMissionLevel = 2;
        // Both flags stand for a mission that was chosen and is to start. Closing the popup then
        // enters stage 10003 for level 2 and clears the start flag, so a later closing does not
        // start it again.
        game.Manager.m_specialmissionchk = game.Manager.m_specialmissionstart = true;
        game.Tap(probe.Button);
        game.Run(0.5f);
        Assert.Equal((GAMESTATE.ThreeMatch, 10003), (game.State, MatchManager.Instance.m_StageIndex));
        Assert.False(game.Manager.m_specialmissionstart);
    }

    [Fact]
    public void A_notice_that_answers_a_closing_notice_is_shown()
    {
        // The second notice is asked for while the first, under the same popup number, is still
        // closing. That closing must not take the new one down with it.
        NoticePop.Open("Save?", () => NoticePop.Open("Saved."));
        game.Tap("OK");
        game.Run(1);
        Assert.Equal("Saved.", game.WaitFor<NoticePop>().notice_txt.Text);
        game.Tap("OK");
        game.Run(1);
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void A_popup_asked_for_again_from_lower_on_the_stack_comes_to_the_top_once()
    {
        var (full, small) = (Probe(Full), Probe(Small));
        Show(Full);
        Show(Small);
        Show(Full);
        // The number moves to the top instead of being listed twice, and its Init runs again,
        // hence two showings.
        Assert.Equal([Full, Small], Stack.popup_stack);
        Assert.Equal((true, 2), (full.Node.IsActive, full.Showings));

        Stack.Popup_Pop();
        Assert.Equal([Small], Stack.popup_stack);
        // One pop is enough to remove it, which shows that no second entry was left below.
        Assert.Equal((false, true), (full.Node.IsActive, small.Node.IsActive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_one_button_popup_closes_alone_and_then_runs_its_action(bool byBackKey)
    {
        Probe(Full);
        Show(Full);
        (OneButtonPopup.TitleIndex, OneButtonPopup.NoticeIndex) = (Texts.Reward, -1);
        // The action opens another popup, so it must run after the closing; otherwise the closing
        // could take the notice instead. The action is static and must be null afterwards, or the
        // next popup would run it.
        OneButtonPopup.OKButtonAction = () => NoticePop.Open("Next");
        Show(Popups.OneButton);

        if (byBackKey)
            game.PressBack();
        else
            game.Tap("OK");
        game.Run(1);
        Assert.Equal([Popups.Notice, Full], Stack.popup_stack);
        Assert.Null(OneButtonPopup.OKButtonAction);
    }

    [Fact]
    public void An_offer_runs_only_the_chosen_action_and_leaves_nothing_behind()
    {
        List<string> chosen = [];
        (OneButtonPopup.TitleIndex, OneButtonPopup.NoticeIndex) = (Texts.Reward, -1);
        OneButtonPopup.OKButtonAction = () => chosen.Add("accepted");
        // Both actions are static and set together, but the back key may run only the declining
        // one.
        TwoButtonPopup.CloseButtonAction = () => chosen.Add("declined");
        Show(Popups.RewardBoxOffer);
        game.PressBack();
        game.Run(1);

        // Another popup with an OK button would run the accepting action if the offer had left it
        // set.
        Show(Popups.OneButton);
        game.Tap("OK");
        Assert.Equal(["declined"], chosen);
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void The_result_waits_unseen_in_the_car_port_and_the_back_key_returns_to_it()
    {
        // Three numbers share one popup object, so the result is the same popup whichever of them
        // opened it.
        Assert.Same(Stack.popup_list[Popups.ResultEntry], Stack.popup_list[Popups.ResultWithoutAd]);
        Assert.Same(Stack.popup_list[Popups.ResultEntry], Stack.popup_list[Popups.Result]);
        var result = Probe(Popups.ResultWithoutAd);
        Show(Popups.ResultWithoutAd);

        game.Manager.SetGameState(GAMESTATE.CarPort);
        // The result is hidden together with its shade but stays on the stack, as going back to
        // the stage shows both again.
        Assert.Equal((false, false), (result.Node.IsActive, Stack.popup_bg.Node.IsActive));
        game.Manager.SetGameState(GAMESTATE.ThreeMatch);
        Assert.Equal((true, true), (result.Node.IsActive, Stack.popup_bg.Node.IsActive));

        game.Manager.SetGameState(GAMESTATE.CarPort);
        game.PressBack();
        // Acts stays at 0, so the back key in the car port goes to the map and does not reach the
        // hidden result.
        Assert.Equal((GAMESTATE.WorldMap, 0), (game.State, result.Acts));
    }

    [Fact]
    public void Coming_back_pauses_a_stage_unless_a_video_took_the_player_away()
    {
        Probe(Popups.Pause);
        game.LeaveAndReturn();
        Assert.Null(game.TopPopup);

        game.Manager.SetGameState(GAMESTATE.ThreeMatch);
        // The flag excuses a single return. The first one opens nothing, and the second opens the
        // pause popup.
        game.Manager.freemovechk = true;
        game.LeaveAndReturn();
        Assert.Null(game.TopPopup);
        game.LeaveAndReturn();
        Assert.Equal(Popups.Pause, game.TopPopup);
    }

    [Fact]
    public void Only_the_popups_that_have_an_exit_button_carry_one()
    {
        int[] withExit =
        [
            Popups.Option,
            Popups.Shop,
            Popups.Rate,
            Popups.SpecialMission,
            Popups.Language,
            Popups.Notice,
            Popups.TruckShop,
            Popups.Share,
            Popups.RewardBoxOffer,
            Popups.KeepStreakOffer,
        ];
        // An exit button is recognised by a node named Close. The numbers must come in ascending
        // order, because the expected list is sorted before the two are compared.
        var carrying = PopupList.Numbers.Where(number =>
            Stack.popup_list[number].Node.Find("Close") is not null
        );
        Assert.Equal(withExit.Order(), carrying);
    }

    /// <summary>
    /// A second is enough to get past the opening wait, so the popup is on screen when this
    /// returns.
    /// </summary>
    private void Show(int number)
    {
        Stack.Open(number);
        game.Run(1);
    }

    /// <summary>
    /// Must be called before the number is shown, as the stack finds its popups through popup_list.
    /// The real popup under that number is replaced for the rest of the test.
    /// </summary>
    private ProbePop Probe(int number)
    {
        var probe = new ProbePop();
        Stack.popup_list.Put(probe, number);
        return probe;
    }

    private sealed class ProbePop : FullPop
    {
        /// <summary>
        /// The initialiser of Button runs before the constructor body, so the collider already
        /// exists here.
        /// </summary>
        public ProbePop() => Node.With(Button, new Button(BackButtonClick));

        public Collider Button { get; } = new(400, 400);

        public int Showings { get; private set; }

        public int Acts { get; private set; }

        /// <summary>
        /// The stack calls this for each showing, so a popup brought up again is counted again.
        /// </summary>
        public override void Init() => Showings++;

        /// <summary>
        /// A click and the back key both end here. The count goes up before the closing starts, so
        /// an ignored press leaves it unchanged.
        /// </summary>
        public override void BackButtonClick()
        {
            Acts++;
            Motion.ComeBackGame();
        }
    }
}
