/*
 * Plays the truck merge tutorial through its popups, reached either by winning stage 20 with one
 * stored truck or by opening the car port with a chosen set of trucks. Progress is held twice, as
 * a stored flag and as a flag in the loaded game data, and the two are not set at the same moment.
 * A merge completes only a short while after the drop, so the lengths of the runs between steps
 * are part of what is tested. The base class compares the stored trucks with those in the yard at
 * the end.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Meta;

public sealed class TruckTutorialTests : TruckTest
{
    /// <summary>
    /// Reads the store and not the loaded game data, so it can differ from TruckTutorialChk; a key
    /// that was never written counts as not done.
    /// </summary>
    private static bool IsStoredAsDone => SecurityPlayerPrefs.GetInt(StoreKeys.TruckTutorialDone, 0) == 1;

    [Fact]
    public void The_first_reward_truck_leads_along_the_finger_through_a_merge_and_back_to_the_result()
    {
        using var game = WinFirstTruck();
        game.WaitFor<FoodTruckTutorial1>();
        game.Tap("TutorialCarPort");
        var finger = game.WaitFor<FoodTruckTutorial2>().Finger;
        // Going to the car port already stores the tutorial as done, while the flag in memory
        // stays false until the merge.
        Assert.Equal((true, false), (IsStoredAsDone, game.Data.TruckTutorialChk));

        // The finger moves, so its place now is the start of the drag and its place 1.05 seconds
        // later the end. Reading both at once would give a drag of no length.
        var from = game.Manager.UICamera.WorldToScreen(finger.Position);
        game.Run(1.05f);
        game.Drag(from, game.Manager.UICamera.WorldToScreen(finger.Position));
        game.Tap("TutorialDone");
        game.Tap("Ok");
        game.Tap("TutorialExit");

        // The tutorial's reward is two trucks of grade 1 beside the stored one of grade 0; merging
        // the pair gives this grade 2 and leaves 0 and 2.
        Assert.Equal(2, game.WaitFor<GameResultPop>().myfoodtruck.m_Item!.grade);
        Assert.True(game.Data.TruckTutorialChk);
        AssertOwns(0, 2);
        game.Tap("Next");
        game.WaitFor<MissionPop>();
        Assert.Equal(21, game.Match.m_StageIndex);
    }

    [Fact]
    public void The_first_page_leaves_the_reward_popup_whole_under_the_shade_that_takes_its_touches()
    {
        using var game = WinFirstTruck();
        game.WaitFor<FoodTruckTutorial1>();
        var reward = (RewardtruckPop)game.PopupStack.popup_list[Popups.RewardTruck];
        game.Run(0.5f);
        Assert.Equal(
            (true, 1, 1),
            (reward.okbtn.IsActive, reward.okbtn.Alpha, reward.warnninglabel.Node.Alpha)
        );
        Assert.False(GameDriver.IsReachable(reward.okbtn.Require<Collider>()));
    }

    [Fact]
    public void After_skipping_the_reward_popup_still_offers_the_car_port_and_the_back_key_returns()
    {
        using var game = WinFirstTruck();
        game.WaitFor<FoodTruckTutorial1>();
        List<string> played = [];
        game.Host.SoundPlayed += played.Add;
        game.Tap("SkipTruckTutorial");
        // The page's close is its click: the skip adds none of its own.
        Assert.Equal([Sounds.ButtonClick], played);
        // Skipping stores the tutorial as done but merges nothing, so both reward trucks remain
        // and the yard ends with 0, 1 and 1.
        Assert.Equal((2, true), (game.WaitFor<RewardtruckPop>().gradecnt, IsStoredAsDone));
        game.Tap("GoToCarPort");
        game.Run(1);
        game.PressBack();
        game.WaitFor<GameResultPop>();
        AssertOwns(0, 1, 1);
    }

    [Fact]
    public void The_back_key_on_the_first_page_closes_the_reward_popup_too()
    {
        using var game = WinFirstTruck();
        game.WaitFor<FoodTruckTutorial1>();
        game.PressBack();
        // The wait is kept to a tenth of a second so that the single press must take down the page
        // and the reward popup beneath it together.
        game.WaitFor<GameResultPop>(seconds: 0.1f);
        Assert.True(IsStoredAsDone);
    }

    [Fact]
    public void Once_the_tutorial_is_done_a_reward_truck_comes_alone()
    {
        using var game = WinFirstTruck(tutorialDone: true);
        game.Tap("Ok");
        AssertOwns(0, 1);
    }

    [Fact]
    public void The_reward_truck_is_presented_without_the_celebration_stars()
    {
        using var game = WinFirstTruck(tutorialDone: true);
        var popup = game.WaitFor<RewardtruckPop>();
        game.Run(1.2f);
        Assert.True(popup.okbtn.IsActive);
        Assert.All(popup.effectstar, stars => Assert.False(stars.Node.ActiveSelf || stars.IsPlaying));
    }

    [Fact]
    public void The_reward_popups_second_button_leaves_the_result_for_the_car_port_for_good()
    {
        using var game = WinFirstTruck(tutorialDone: true);
        game.Tap("LeaveForCarPort");
        game.Run(1);
        Assert.Equal((GAMESTATE.CarPort, null), (game.State, game.TopPopup));
        AssertOwns(0, 1);
        game.Tap("LeaveCarPort");
        game.Run(1);
        Assert.Equal((GAMESTATE.WorldMap, null), (game.State, game.TopPopup));
    }

    [Fact]
    public void No_second_truck_lifts_while_the_merge_waits_and_a_merge_below_the_best_ends_the_tutorial()
    {
        using var game = InCarPort([7, 1, 1], tutorialDone: false);
        game.WaitFor<FoodTruckTutorial2>();
        game.DragTruck(1, 2);
        game.Run(0.25f);
        Assert.Null(game.TopPopup);

        // The press comes 0.25 seconds after the drop, with the merge still pending. At 0.35
        // seconds three trucks are still stored, and by 0.55 the two of grade 1 have become a 2.
        // The button is never released, so a lifted truck would fail the carrying check in
        // AssertOwns.
        Input.QueueButton(GameDriver.GripOf(0), down: true);
        game.Run(0.1f);
        Assert.Equal(3, Stored.gradelist.Count);
        game.Run(0.2f);
        AssertOwns(7, 2);
        Assert.True(game.Data.TruckTutorialChk && IsStoredAsDone);
    }

    [Fact]
    public void The_merge_finger_follows_a_twin_that_was_put_down_elsewhere()
    {
        using var game = InCarPort([1, 1], tutorialDone: false);
        var finger = game.WaitFor<FoodTruckTutorial2>().Finger;
        var twin = Port.m_MyFoodTruckList[1].Node.Require<Collider>().ScreenCenter;
        var viewport = Screen.Viewport;
        // Picks a spot level with the twin but on the other side of the view, at 80% of the width
        // when the twin is left of the centre and at 20% otherwise, so that the drop cannot land
        // on it and merge.
        var aside = new Vector2(
            twin.X < viewport.Center.X
                ? viewport.Min.X + viewport.Size.X * 0.8f
                : viewport.Min.X + viewport.Size.X * 0.2f,
            twin.Y
        );
        game.Drag(GameDriver.GripOf(0), aside);
        Assert.Equal(2, Stored.gradelist.Count);

        var from = game.Manager.UICamera.WorldToScreen(finger.Position);
        game.Run(1.05f);
        game.Drag(from, game.Manager.UICamera.WorldToScreen(finger.Position));
        game.Run(1);
        AssertOwns(2);
    }

    [Fact]
    public void Leaving_while_the_merge_waits_calls_it_off()
    {
        using var game = InCarPort([1, 1], tutorialDone: false);
        game.WaitFor<FoodTruckTutorial2>();
        game.DragTruck(0, 1);
        game.Run(0.25f);
        game.PressBack();
        // Two seconds outlast the wait of a merge, so one that was not called off would show up as
        // a single truck of grade 2.
        game.Run(2);
        Assert.Equal((GAMESTATE.WorldMap, null), (game.State, game.TopPopup));
        AssertOwns(1, 1);
    }

    [Fact]
    public void The_merge_page_shuts_off_the_screens_buttons_until_it_is_skipped()
    {
        using var game = InCarPort([1, 1], tutorialDone: false);
        var exit = UI_CarPort.Instance.Node.Find("LeaveCarPort")!.Require<Collider>();
        Assert.False(GameDriver.IsReachable(exit));
        game.Tap("SkipTruckTutorial");
        game.Tap(exit);
        Assert.Equal(GAMESTATE.WorldMap, game.State);
    }

    /// <summary>
    /// Starts with 19 stages cleared and wins stage 20, which brings the reward popup. Without
    /// tutorialDone the tutorial's first page follows it. The caller owns the returned driver and
    /// disposes it.
    /// </summary>
    private static GameDriver WinFirstTruck(bool tutorialDone = false)
    {
        var game = GameDriver.OnMap(19, prepare: () => PreparedSave.WriteTrucks([0], tutorialDone));
        game.EnterStage(20);
        game.WinWith(stars: 3);
        game.WaitFor<RewardtruckPop>();
        return game;
    }
}
