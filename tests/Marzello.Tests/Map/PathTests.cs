/*
 * Checks the road of stages: taps on nodes, the stars and the opening after a clear, chests, the
 * marker, the gate and scrolling. Most tests start with a given number of cleared stages, win one
 * through the helpers of the base class, return to the map and let time run, since the clear is
 * shown and booked there over several frames. Path.TotalnowStage serves as the number of cleared
 * stages. Nodes exist only near the view, so a lookup far from it gives null.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Map;

public class PathTests : MapTest
{
    private const int ChestStage = 10;
    private const int ChestGold = 300;

    [Fact]
    public void A_first_clear_steps_through_the_stars_and_then_opens_the_next_stage_whatever_is_tapped_meanwhile()
    {
        using var game = GameDriver.OnMap(clearedStages: 2);
        Clear(game, 3, stars: 1);
        List<string> heard = [];
        LeaveResult(game);
        // Listening starts only after the result is left, so that its sounds stay out of the list.
        game.Host.SoundPlayed += heard.Add;

        game.TapAt(NodeOf(2).Node.FindInChildren<Collider>()!.ScreenCenter);
        // A popup that opens during the stars lifts the input lock.
        game.Manager.m_isTouch = true;
        // These calls go straight to the handlers and so past the input lock; the sequence itself
        // has to refuse them.
        NodeOf(2).OnStageStartButtonClick();
        Header.openCarPort();
        game.Run(0.7f);
        // At 0.7 seconds the star is shown but the count is still 2; half a second later stage 4
        // is open and the marker stands on it.
        Assert.Equal((GAMESTATE.WorldMap, 2, 1), (game.State, Path.TotalnowStage, StarsShownOn(3)));

        game.Run(0.5f);
        Assert.Equal(
            [Sounds.StarC, Sounds.StarC, Sounds.Match5],
            heard.Where(sound => sound is Sounds.StarC or Sounds.Match5)
        );
        Assert.False(NodeOf(4).m_Cover.IsActive);
        AssertMarkerOn(4);
    }

    [Fact]
    public void A_closed_stage_lets_its_cover_catch_the_tap_so_that_nothing_happens()
    {
        // With two stages cleared, 3 is the open one and 4 the first closed one.
        using var game = GameDriver.OnMap(clearedStages: 2);
        List<string> heard = [];
        game.Host.SoundPlayed += heard.Add;
        game.TapAt(NodeOf(4).Node.Find("Stage 4")!.Require<Collider>().ScreenCenter);
        game.Run(1);
        Assert.Equal((GAMESTATE.WorldMap, null), (game.State, game.TopPopup));
        Assert.Empty(heard);
    }

    [Fact]
    public void Coming_back_from_an_old_stage_keeps_the_view_on_the_marker()
    {
        using var game = GameDriver.OnMap(clearedStages: 30);
        game.Run(2);
        var view = Path.m_ScrollView.Offset;
        Clear(game, 28, stars: 3);
        LeaveResult(game);
        List<float> offsets = [];
        // The offset is recorded on each of the 120 frames, the first before any step, so that a
        // short jump away and back is caught too.
        for (var frame = 0; frame < 120; frame++, game.Step())
            offsets.Add(Path.m_ScrollView.Offset);
        Assert.Equal(3, StarsShownOn(28));
        Assert.All(offsets, offset => Assert.Equal(view, offset, 0.5));
    }

    [Fact]
    public void A_better_replay_adds_its_star_and_moves_and_pays_nothing()
    {
        using var game = GameDriver.OnMap(clearedStages: ChestStage);
        Clear(game, ChestStage, stars: 3);
        // Read after the win has paid, so that a later change could only come from the way back to
        // the map, such as the chest of this stage.
        var gold = game.Data.MyGold;
        LeaveResult(game);
        game.Run(3);
        Assert.Equal(
            (3, ChestStage, gold, null),
            (StarsShownOn(ChestStage), Path.TotalnowStage, game.Data.MyGold, game.TopPopup)
        );
    }

    /// <summary>
    /// The ways break off the sequence at different points: before the map, during the stars, with
    /// the chest's popup open, or with the node scrolled away. All must end in the same count and
    /// gold.
    /// </summary>
    [Theory]
    [InlineData("collect at once")]
    [InlineData("next")]
    [InlineData("restart on the result")]
    [InlineData("restart during the stars")]
    [InlineData("restart on the popup")]
    [InlineData("leave during the stars")]
    [InlineData("node out of reach")]
    public void A_first_clear_opens_the_next_stage_and_pays_its_chest_exactly_once(string way)
    {
        using var game = GameDriver.OnMap(clearedStages: ChestStage - 1);
        Clear(game, ChestStage, stars: 2);
        // The win's own pay is already in the gold here, so just the 300 of the chest is added.
        var expected = (ChestStage, game.Data.MyGold + ChestGold);

        // Scrolls to stage 200 while the result is still open, so that the clear has to be booked
        // without a node for stage 10 in view.
        if (way == "node out of reach")
            Path.m_ScrollView.JumpTo(-Road.PlaceOf(200).Y);
        // A restart on the result needs no step here: the result stays open until the restart
        // below.
        if (way == "next")
            game.Tap("Next");
        else if (way != "restart on the result")
            LeaveResult(game);
        if (way is "collect at once" or "restart on the popup" or "node out of reach")
            game.WaitFor<Special_Gift>();
        if (way is "collect at once" or "node out of reach")
            game.PressBack();
        if (way == "leave during the stars")
            game.EnterStage(1);
        if (way.StartsWith("restart"))
            game.Restart();

        game.Run(4);
        Assert.Equal(expected, (Path.TotalnowStage, game.Data.MyGold));
        Assert.True(Path.AcceptsTaps);
        Assert.NotEqual(Popups.SpecialGift, game.TopPopup);
        // The second restart shows that the chest is neither paid again nor shown again.
        game.Restart();
        Assert.Equal(expected, (Path.TotalnowStage, game.Data.MyGold));
        Assert.False(NodeOf(ChestStage).m_GoldBox.Node.IsActive);
    }

    [Fact]
    public void The_marker_stays_on_the_last_stage_before_and_after_a_restart()
    {
        using var game = GameDriver.OnMap(clearedStages: 299);
        Clear(game, 300, stars: 1);
        game.Tap("Next");
        game.RunUntil(() => game.State == GAMESTATE.WorldMap);
        game.Run(2);
        AssertMarkerOn(300);

        game.Restart();
        Assert.Equal(300, game.Data.CurrentStage);
        AssertMarkerOn(300);
        // The last stage has to stay playable after a restart, and Next has to lead back to the
        // map since no stage follows.
        Clear(game, 300, stars: 2);
        game.Tap("Next");
        game.RunUntil(() => game.State == GAMESTATE.WorldMap);
        game.Run(2);
        Assert.Equal((GAMESTATE.WorldMap, 2), (game.State, StarsShownOn(300)));
    }

    [Fact]
    public void A_cloud_game_loaded_after_the_last_stage_does_not_advance_without_a_clear()
    {
        using var game = GameDriver.OnMap(clearedStages: 299);
        Clear(game, 300, stars: 1);
        game.Tap("Next");
        game.RunUntil(() => game.State == GAMESTATE.WorldMap);
        // Setting the stage and running Init again stands for loading another save while the
        // finished last stage is still in memory.
        game.Data.CurrentStage = 120;
        Path.Init();

        game.Tap("Stage 121");
        game.WaitFor<MissionPop>();
        // Ends the stage without a win, so the count must stay at 120 and nothing left from stage
        // 300 may move it on.
        game.Match.EndGame();
        game.Run(2);
        Assert.Equal((GAMESTATE.WorldMap, 120), (game.State, Path.TotalnowStage));
    }

    /// <summary>
    /// The price is 1000: exactly that much is enough and leaves 0, while 999 is left untouched and
    /// opens the shop.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 6, null)]
    [InlineData(999, 999, 5, Popups.Shop)]
    public void The_gate_moves_the_marker_for_its_price_or_offers_the_shop(
        int gold,
        int left,
        int cleared,
        int? popup
    )
    {
        using var game = GameDriver.OnMap(clearedStages: 5, gold);
        game.PopupStack.Open(Popups.GateWay);
        game.Tap("Unlock");
        game.Run(1);
        Assert.Equal((left, cleared, popup), (game.Data.MyGold, Path.TotalnowStage, game.TopPopup));
    }

    [Fact]
    public void Dragging_and_the_wheel_scroll_without_starting_a_stage_and_a_button_leads_back()
    {
        using var game = GameDriver.OnMap(clearedStages: 110);
        game.Run(0.5f);
        var node = NodeOf(110).Node.FindInChildren<Collider>()!.ScreenCenter;
        // The drag starts on the open node, so a drag mistaken for a tap would enter a stage.
        game.Drag(node, node - new Vector2(0, 500));
        game.RunUntil(() => Path.m_ScrollView.IsAtRest);
        // A marker more than 400 away is not yet far enough for the button; it comes once the
        // wheel has scrolled on.
        Assert.False(Header.isMoveToFirst);
        Assert.True(Path.MarkerHeight > 400);

        Input.QueueWheel(60);
        game.Run(1);
        Assert.Null(Path.FindStageToStageIndex(111));
        Assert.True(Header.isMoveToFirst);

        game.Tap("MoveTo");
        game.Run(1);
        Assert.False(Header.mytruckpostion.Node.IsActive);
        // Tapping stage 111 works only if its node is back in view.
        Clear(game, 111, stars: 1);
    }

    [Fact]
    public void Every_node_is_within_a_portrait_window_clear_of_the_others_and_ready_before_it_scrolls_into_view()
    {
        using var game = GameDriver.OnMap();
        // The first and last stages are left out because both neighbours are measured.
        for (var stage = 2; stage < Path.LastStage; stage++)
        {
            var place = Road.PlaceOf(stage);
            Assert.InRange(place.X, -260, 260);
            Assert.InRange(Vector2.Distance(place, Road.PlaceOf(stage - 1)), 125, 600);
            Assert.InRange(
                Vector2.Distance(place + Road.ChestOffset(stage), Road.PlaceOf(stage + 1)),
                96,
                700
            );
            foreach (var edge in (int[])[-700, 700])
            {
                // Puts the node 700 above or below the middle of the view, where it must already
                // exist and carry its number.
                Path.m_ScrollView.JumpTo(edge - place.Y);
                Assert.Equal(stage.ToString(), Path.FindStageToStageIndex(stage)?.m_StageNum.Text);
            }
        }
    }
}
