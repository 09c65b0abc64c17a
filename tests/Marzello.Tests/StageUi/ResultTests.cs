/*
 * Wins whole stages from a prepared save and checks what the win pays, shows and stores, and where
 * the player goes next. The usual path is OnMap, EnterStage, WinWith, then StageClearPop as the
 * fanfare and GameResultPop as the result; Win covers it from entering to the result.
 * GameDriver.Restart closes and reopens the game, so the checks after it read what was saved,
 * while a tap on the "Restart" button replays the stage. Several tests cut the show short, because
 * the reward must not depend on how much of it was watched.
 */
using Marzello.Playtest.Driving;
using Marzello.Tests.Services;

namespace Marzello.Tests.StageUi;

public sealed class ResultTests
{
    /// <summary>
    /// The gold in the save before the win; every expected total is this plus the pay.
    /// </summary>
    private const int Gold = 1000;
    private const int Cleared = 8;

    /// <summary>The first stage that offers a truck.</summary>
    private const int TruckStage = 20;

    /// <summary>
    /// The ways in which a player may sit through or leave the show. Each must end with the same
    /// saved reward.
    /// </summary>
    public enum Ending
    {
        Watched,
        Skipped,
        SkippedInTwoTaps,
        GameClosedInFanfare,
    }

    // The prepared save has two stars on every cleared stage. Stars pay 50, 70 and 100, and truck 2 adds 15.
    public static TheoryData<int, int, int, int, Ending> Clears()
    {
        (int Stage, int Stars, int Pay, int NewStars)[] clears =
        [
            (Cleared + 1, 1, 65, 1),
            (Cleared + 1, 3, 235, 3),
            (4, 3, 115, 1),
            (4, 1, 0, 0),
        ];
        // Only new stars pay. One on a fresh stage gives 50 + 15 = 65, and three give 50 + 70 +
        // 100 + 15 = 235. Stage 4 already has two, so three stars there add the third alone, 100 +
        // 15 = 115, and a single star pays nothing, not even the truck's share.
        var data = new TheoryData<int, int, int, int, Ending>();
        // Crosses the four clears with the four endings, which makes 16 cases.
        foreach (var clear in clears)
        foreach (var ending in Enum.GetValues<Ending>())
            data.Add(clear.Stage, clear.Stars, clear.Pay, clear.NewStars, ending);
        return data;
    }

    [Theory]
    [MemberData(nameof(Clears))]
    public void A_clear_pays_what_it_shows_and_a_restart_keeps_it(
        int stage,
        int stars,
        int pay,
        int newStars,
        Ending ending
    )
    {
        using var game = GameDriver.OnMap(Cleared, Gold);
        CarPortManager.Instance.AddFoodTruck(2);
        // Read before the stage is played, as the base for the best score and star checks.
        var before = game.Data.SSD_GetData(stage);
        game.EnterStage(stage);
        game.WinWith(stars);
        game.WaitFor<StageClearPop>();
        var score = game.Match.GameScore;

        // With the game closed during the fanfare the result never opens, so only the saved values
        // can be checked.
        if (ending != Ending.GameClosedInFanfare)
        {
            var result = game.WaitFor<GameResultPop>();
            game.Run(0.9f);
            if (ending == Ending.Skipped)
                game.Tap("SkipResult");
            if (ending == Ending.SkippedInTwoTaps)
            {
                // Two calls with no frame between them, as from a double tap.
                result.BgClickEventback();
                result.BgClickEventback();
            }
            // The watched show may take eight seconds, but a skipped one must offer Next within
            // one.
            game.RunUntil(() => result.nextlevel.Node.IsActive, seconds: ending == Ending.Watched ? 8 : 1);
            // Three more seconds, so that an amount still counting or added twice would show in
            // the label.
            game.Run(3);
            Assert.Equal("+" + pay, result.rewardgold.Text);
            Assert.Equal(stars, result.m_resultstar.Count(star => star.Node.IsActive));
            Assert.Equal(score > before.BestScore, result.newscore.IsActive);
        }
        game.Restart();

        var record = game.Data.SSD_GetData(stage);
        Assert.Equal(Gold + pay, game.Data.MyGold);
        Assert.Equal(2 * Cleared + newStars, game.Data.MyStar);
        // Replaying stage 4 must not pull the front of the path back from 8.
        Assert.Equal(Math.Max(stage, Cleared), game.Data.CurrentStage);
        Assert.Equal(before.BestStartCnt + newStars, game.Data.GetBestStarCount(stage));
        Assert.Equal(Math.Max(score, before.BestScore), record.BestScore);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_heroine_announces_every_clear_and_the_stage_screen_stays_in_full_view_behind_it(int truck)
    {
        using var game = GameDriver.OnMap(Cleared, Gold);
        CarPortManager.Instance.AddFoodTruck(truck);
        game.EnterStage(Cleared + 1);
        game.WinWith(stars: 3);
        var fanfare = game.WaitFor<StageClearPop>();
        // Holds with truck 2 owned as well: the fanfare shows the heroine and not the truck.
        Assert.Equal((true, false), (fanfare.stageclearcharacter.Node.IsActive, fanfare.truck.Node.IsActive));
        game.WaitFor<GameResultPop>();
        game.Run(1);

        var bars = new[] { "TopBar", "Slots", UI_ThreeMatch.ButtonNames.Pause }.Select(name =>
            UI_ThreeMatch.Instance.Node.Find(name)!
        );
        // Opacity multiplies through the parents, so a faded ancestor would be noticed although
        // the bar itself is opaque.
        Assert.All(bars, bar => Assert.Equal((true, 1f), (bar.IsActive, Opacity(bar))));
    }

    [Fact]
    public void Restarting_plays_the_stage_again_and_pays_only_for_new_stars()
    {
        using var game = GameDriver.OnMap(Cleared, Gold);
        var result = Win(game, Cleared + 1, stars: 3);
        game.Tap("Restart");
        game.WaitFor<MissionPop>();
        game.WinWith(stars: 1);
        game.WaitFor<GameResultPop>();

        // The replay opens the same popup object again, so the three stars of the first win must
        // have been put out.
        Assert.DoesNotContain(result.m_resultstar, star => star.Node.IsActive);
        game.RunUntil(() => result.nextlevel.Node.IsActive);
        Assert.Equal(("+0", false), (result.rewardgold.Text, result.newscore.IsActive));
        game.Restart();
        // No truck was added, so the first win paid 50 + 70 + 100 = 220, and the replay with one
        // star added nothing.
        Assert.Equal((Gold + 220, Cleared + 1), (game.Data.MyGold, game.Data.CurrentStage));
    }

    [Theory]
    [InlineData(Cleared, Cleared + 1, Cleared + 2)]
    [InlineData(Cleared, 4, null)]
    [InlineData(299, 300, null)]
    [InlineData(300, 300, null)]
    public void Next_starts_a_stage_only_at_the_front_of_the_path(int cleared, int stage, int? next)
    {
        // Stage 9 after 8 cleared ones is the front and leads on to 10. Stage 4 lies behind the
        // front and 300 has no successor, so those cases end on the map.
        using var game = GameDriver.OnMap(cleared);
        var result = Win(game, stage, stars: 2);
        game.Tap("Next");
        game.RunUntil(() => !result.Node.IsActive);
        game.Run(2);

        Assert.Equal(next is null ? GAMESTATE.WorldMap : GAMESTATE.ThreeMatch, game.State);
        Assert.Equal(next ?? stage, game.Match.m_StageIndex);
    }

    [Fact]
    public void Next_stays_on_the_map_when_that_has_opened_a_popup()
    {
        using var game = GameDriver.OnMap(Cleared);
        var result = Win(game, Cleared + 1, stars: 2);
        game.Tap("Next");
        // Combined delegates run in order, so the notice is already open when the popup's own
        // completer decides whether to start the next stage.
        result.Motion.Completer = (() => NoticePop.Open("News")) + result.Motion.Completer;
        game.Run(2);

        Assert.Equal((GAMESTATE.WorldMap, Popups.Notice), (game.State, game.TopPopup));
    }

    [Theory]
    [InlineData(3, 0, false, true)]
    [InlineData(3, 0, true, true)]
    [InlineData(3, 5, false, true)]
    [InlineData(2, 0, false, false)]
    public void Three_stars_win_the_stages_truck_also_with_a_better_one_on_loan(
        int stars,
        int lent,
        bool skip,
        bool wins
    )
    {
        using var game = BeforeTruckStage();
        (game.Manager.FreeUseTruckGrade, game.Manager.FreeUsecnt) = (lent, lent > 0 ? 3 : 0);
        var result = Win(game, TruckStage, stars);
        // The result shows the truck on loan, of grade 5 in one case, yet the prize must still be
        // won.
        Assert.Equal(lent, result.myfoodtruck.m_Item!.grade);
        Assert.True(result.rewardtruck.Node.IsActive);
        if (skip)
            game.Tap("SkipResult");

        // Waits for whichever comes first, since with two stars no reward popup opens and the
        // result goes straight to its buttons.
        game.RunUntil(() => game.TopPopup == Popups.RewardTruck || result.nextlevel.Node.IsActive);
        Assert.Equal(wins, game.TopPopup == Popups.RewardTruck);
        if (wins)
        {
            game.Run(1);
            game.PressBack();
            // Next appears only after the reward popup has been closed.
            game.RunUntil(() => result.nextlevel.Node.IsActive, seconds: 3);
        }
        game.Restart();
        Assert.Equal(wins ? 1 : 0, game.Data.MyFoodTruckData.gradelist.Count(truck => truck.truckgrade == 1));
    }

    [Fact]
    public void A_truck_won_by_a_clear_is_kept_when_the_game_closes_during_the_fanfare()
    {
        using var game = BeforeTruckStage();
        game.EnterStage(TruckStage);
        game.WinWith(stars: 3);
        game.WaitFor<StageClearPop>();

        game.Restart();
        // Grade 1 is stored although the result never opened, so the truck is awarded with the
        // clear and not by its popup.
        Assert.Equal(1, game.Data.MyFoodTruckData.m_MyFoodTruckGrade);
    }

    [Fact]
    public void The_result_hides_during_a_car_port_visit_and_comes_back_with_its_buttons()
    {
        using var game = BeforeTruckStage();
        // Follows the log from before the win, so that the first offer line is caught too.
        var lines = Statistics.Follow(game.Host);
        var result = Win(game, TruckStage, stars: 3);
        // Already includes the win's pay; an equal amount after the visit shows that coming back
        // does not pay again.
        var gold = game.Data.MyGold;
        game.WaitFor<RewardtruckPop>().carportmoveclick();
        game.Run(1);
        Assert.Equal((GAMESTATE.CarPort, false), (game.State, result.Node.IsActive));

        game.PressBack();
        game.RunUntil(() => result.nextlevel.Node.IsActive, seconds: 3);
        game.Run(2);
        Assert.Equal(
            ("+220", gold, 1),
            (result.rewardgold.Text, game.Data.MyGold, result.myfoodtruck.m_Item!.grade)
        );

        // The result's gold was on offer once, however often it was set aside.
        game.PressBack();
        game.RunUntil(() => game.State == GAMESTATE.WorldMap);
        Assert.Single(lines, line => line.Contains("ADLocation_AdditionalCoin_Validate"));
    }

    [Fact]
    public void Escape_at_any_moment_of_the_result_loses_nothing_and_locks_nothing()
    {
        // Each moment from 0 to 6.9 seconds gets a fresh game, so the first press meets a
        // different stage of the show.
        for (var moment = 0f; moment < 7; moment += 0.3f)
        {
            using var game = BeforeTruckStage();
            game.EnterStage(TruckStage);
            game.WinWith(stars: 3);
            game.Run(moment);
            // The fanfare ignores the key, and the reward truck's popup takes one press.
            for (var press = 0; press < 12 && game.State == GAMESTATE.ThreeMatch; press++)
            {
                game.PressBack();
                game.Run(0.5f);
            }

            Assert.Equal(GAMESTATE.WorldMap, game.State);
            Assert.DoesNotContain(Popups.RewardTruck, game.PopupStack.popup_stack);
            game.RunUntil(() => game.Manager.m_isTouch, seconds: 10);
            Assert.Equal(
                (3, 1),
                (game.Data.GetBestStarCount(TruckStage), game.Data.MyFoodTruckData.m_MyFoodTruckGrade)
            );
        }
    }

    /// <summary>
    /// Stage 20 is next on the path, and the only truck owned has grade 0, so a truck of grade 1
    /// found later comes from the win.
    /// </summary>
    private static GameDriver BeforeTruckStage() =>
        GameDriver.OnMap(TruckStage - 1, Gold, () => PreparedSave.WriteTrucks([0], tutorialDone: true));

    private static GameResultPop Win(GameDriver game, int stage, int stars)
    {
        game.EnterStage(stage);
        game.WinWith(stars);
        return game.WaitFor<GameResultPop>();
    }

    /// <summary>How opaque a node is drawn, through all of its parents.</summary>
    private static float Opacity(Node node) => node.Alpha * (node.Parent is { } parent ? Opacity(parent) : 1);
}
