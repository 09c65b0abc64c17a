/*
 * Checks what the stage screen tells the player: goals, score, stars, moves, praise, banners, and
 * when Pause and Skip can be used. A test builds a SketchGame from a drawn board, sometimes with
 * adjusted stage limits, then either plays a swap or calls a Hud method with chosen numbers. It
 * lets the driver run time on and reads labels and nodes back. On the Sweets board, swapping b2
 * with b1 is the shared way to make a match; it clears three red pieces and costs one move.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.StageUi;

public sealed class ReadoutTests : StageScreenTest
{
    [Fact]
    public void A_match_counts_a_goal_down_as_its_icons_land_and_ticks_it_off()
    {
        using var game = new SketchGame(Sweets, "goals: Red 3, Blue 9");
        var red = Hud.m_ListGoalItem[0];

        game.StartSwap("b2", "b1");
        game.Driver.RunUntil(() => Hud.LoadedMissionItemTemps.Count == 3);
        // All three icons are in the air and the label still says 3, so landings lower the number,
        // not the match itself.
        Assert.Equal("3", red.m_Label.Text);
        game.Driver.RunUntil(() => red.m_Label.Text == "2");
        game.Driver.RunUntil(() => Hud.LoadedMissionItemTemps.Count == 0);

        Assert.True(red.m_Check.IsLive);
        Assert.False(red.m_Label.IsLive);
        // The stage has two goals, so the other two of the four goal items stay hidden.
        Assert.Equal([true, true, false, false], Hud.m_ListGoalItem.Select(goal => goal.IsLive));
        Assert.Equal(("19", $"{game.Match.GameScore}"), (Hud.MoveLabel.Text, Hud.ScoreLabel.Text));
    }

    [Theory]
    [InlineData(0, 36)]
    [InlineData(5, 65)]
    public void Later_icons_of_a_wave_fly_longer(int sequence, int frames)
    {
        using var game = new SketchGame(Sweets);
        // The count starts at 1 and rises after each step, so 36 stands for 35 driver steps.
        // Sequence 5 takes 29 frames longer than sequence 0.
        var (flown, landings) = (1, 0);

        Hud.StartRoutine(
            Hud.GetMissionItemAnim(game["a1"], 0, MissionKind.Red, sequence, false, () => landings++)
        );
        for (; landings == 0; flown++)
            game.Driver.Step();
        // One more second would reveal a landing that is reported twice.
        game.Driver.Run(1);

        Assert.Equal((frames, 1), (flown, landings));
    }

    [Theory]
    [InlineData(20, 7, "65%")]
    [InlineData(20, 0, "100%")]
    [InlineData(0, 0, "100%")]
    public void Jam_shows_the_share_that_is_done(int cells, int left, string shown)
    {
        using var game = new SketchGame(Sweets);
        // Jam_RemainCnt serves as the total here: with 20 cells and 7 left, 13 / 20 gives 65%. A
        // total of zero must read as done rather than divide by zero.
        game.Missions.Jam_RemainCnt = cells;

        Hud.MissionUpdate(0, new MissionInfo { kind = MissionKind.Jam, count = left });

        Assert.Equal(
            (shown, true),
            (Hud.m_ListGoalItem[0].m_Label.Text, Hud.m_ListGoalItem[0].m_Label.IsLive)
        );
    }

    [Fact]
    public void Every_kind_of_goal_and_of_gift_has_a_picture()
    {
        using var game = new GameDriver();
        // GetValues is ordered by value, so Skip(1) drops the lowest kind. The gifts count upwards
        // from Line_X and RED, and so rely on the enum values being consecutive.
        var goals = Enum.GetValues<MissionKind>().Skip(1).Select(GoalItem.GetMissionSpriteName);
        var gifts =
            from kind in Enumerable.Range((int)ItemType.Line_X, 5)
            from color in Enumerable.Range((int)ColorType.RED, MatchDefine.MaxColor)
            select UI_ThreeMatch.GetItemTypeToSpritName((ItemType)kind, (ColorType)color);

        Assert.All(goals.Concat(gifts), name => Assert.NotNull(game.Host.Resources.Sprites.Find(name)));
    }

    [Fact]
    public void Stars_light_where_the_gauge_reaches_them_and_stay_lit_until_the_next_stage()
    {
        using var game = new SketchGame(Sweets);
        Node[] markers = [Hud.Score1_trm, Hud.Score2_trm, Hud.Score3_trm];
        static int Lit() => new[] { Hud.Star1, Hud.Star2, Hud.Star3 }.Count(star => star.IsActive);

        foreach (var (star, score) in new[] { 1000, 2000, 3000 }.Index())
        {
            // One point short must not light the star yet.
            Hud.ScoreUpdate(score - 1);
            Assert.Equal(star, Lit());
            Hud.ScoreUpdate(score);
            Assert.Equal(star + 1, Lit());
            // The gauge is centred on zero, so its filled part ends at Width * (Fill - 0.5). At
            // 1000 of 3000 points a width of 134 gives 134 * (1/3 - 0.5), about -22.3, which is
            // where the first marker must stand.
            Assert.Equal(
                markers[star].LocalPosition.X,
                Hud.ScoreGauge.Width * (Hud.ScoreGauge.Fill - 0.5f),
                0.01f
            );
        }
        // A far lower score must not put the stars out again, even after half a second.
        Hud.ScoreUpdate(10);
        game.Driver.Run(0.5f);
        Assert.Equal(3, Lit());
        Assert.Equal([Hud.jumpingGirl, Hud.starAnims[2]], Showing<Cameo>());

        Restart(game);
        Assert.Equal(0, Lit());
        Assert.Equal([Hud.normalGirl], Showing<Cameo>());
    }

    // The gauge is 134 units long up to the third star, whose picture is 30 wide; in 281 of the 305 shipped
    // stages the second star's mark stands nearer to it than that.
    [Theory]
    [InlineData(2000, 4000, 67, 67)]
    [InlineData(9000, 10000, 13.4f, 28)]
    [InlineData(9900, 10000, 1.3f, 28)]
    public void The_second_star_stands_at_its_score_but_is_drawn_clear_of_the_third(
        int second,
        int third,
        float markGap,
        float drawnGap
    )
    {
        // The mark's gap is the gauge length times the missing share: for 9000 of 10000 it is 134
        // * 0.1 = 13.4. The drawn gap does not fall below 28.
        using var game = new SketchGame(Sweets, adjust: stage =>
            (stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (second / 3, second, third)
        );
        var (mark, thirdMark) = (Hud.Score2_trm.LocalPosition.X, Hud.Score3_trm.LocalPosition.X);
        // The star's picture hangs under a parent of its own that can be shifted away from the
        // mark, so its place is the sum of both.
        var drawn = mark + Hud.Star2.Parent!.LocalPosition.X;

        Assert.Equal(markGap, thirdMark - mark, 0.1f);
        Assert.Equal(drawnGap, thirdMark - drawn, 0.1f);
        // The picture leaves its mark only where the gap is smaller than the third star's width:
        // 67 stays put, 13.4 and 1.3 do not.
        Assert.Equal(markGap < Hud.Star3.Require<Image>().Width, drawn != mark);
    }

    [Fact]
    public void Without_a_third_star_score_the_gauge_is_full()
    {
        // The gauge is measured against the third star's score, so zero needs a rule of its own:
        // full from the start, and still full after points are scored.
        using var game = new SketchGame(Sweets, adjust: stage => stage.scoreStar3 = 0);
        Assert.Equal(1, Hud.ScoreGauge.Fill);

        game.Swap("b2", "b1");
        Assert.Equal(1, Hud.ScoreGauge.Fill);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(6, true)]
    public void The_counter_turns_red_and_warns_at_five_moves(int movesBefore, bool warns)
    {
        // The swap costs one move, so 7 becomes 6 without a warning and 6 becomes 5 with one.
        using var game = new SketchGame(Sweets, adjust: stage => stage.limit_Move = movesBefore);

        game.Swap("b2", "b1");
        game.Driver.Run(1);

        Assert.Equal(warns, Hud.MoveLabel.Style.Color == UI_ThreeMatch._red);
        Assert.Equal(warns, game.Heard.Contains(Sounds.FiveMoveReminder));
    }

    [Theory]
    [InlineData(3, null, null)]
    [InlineData(4, "Well done!", Sounds.ComposeWellDone)]
    [InlineData(12, "Unstoppable!", Sounds.ComposeFollowMe)]
    public void Long_cascades_are_praised_for_a_second(int combo, string? words, string? voice)
    {
        using var game = new SketchGame(Sweets);
        // Drops the sounds of the stage's start. SingleOrDefault below throws on a second sound,
        // so it also proves that the praise speaks once.
        game.Heard.Clear();

        Hud.ComboText(combo);

        Assert.Equal(words, Showing<ArchedText>().SingleOrDefault()?.Node.Require<Label>().Text);
        Assert.Equal(voice, game.Heard.SingleOrDefault());
        // Just past the second for which the praise may stand.
        game.Driver.Run(1.1f);
        Assert.Empty(Showing<Text_Ani>());
    }

    [Fact]
    public void An_arch_lifts_the_middle_of_a_text_and_leans_its_sides()
    {
        using var game = new SketchGame(Sweets);
        Hud.ShufflingText();
        var label = Showing<ArchedText>().Single().Node.Require<Label>();
        // Turns a share of the text's width into an x measured from its middle: 0.25 becomes minus
        // a quarter of the width.
        Matrix3x2 At(float share) => label.Warp!(new Vector2(label.TextSize.X * (share - 0.5f), 0));

        Assert.Equal(25, At(0.5f).Translation.Y, 0.05f);
        // M12 is the slope of the warped baseline: level in the middle, rising on the left and
        // falling on the right.
        Assert.Equal(0, At(0.5f).M12, 0.001f);
        Assert.True(At(0.25f).M12 > 0 && At(0.75f).M12 < 0);
    }

    [Fact]
    public void Pause_waits_for_the_board_to_rest()
    {
        using var game = new SketchGame(Sweets);

        // StartSwap leaves the board in motion, and a tap on Pause must then open nothing.
        game.StartSwap("b2", "b1");
        Poke(game, "Pause");
        Assert.Null(game.Driver.TopPopup);

        game.Settle();
        Poke(game, "Pause");
        Assert.Equal(Popups.Pause, game.Driver.TopPopup);
    }

    [Fact]
    public void The_skip_button_stands_where_the_slots_are_and_they_give_way_to_it()
    {
        using var game = new SketchGame(Sweets);
        // Taken before the skip button appears, because the slots are switched off while it stands
        // there.
        var slots = Hud.Slots.Select(slot => slot.Bounds).ToList();

        Hud.ShowSkipButton(() => { });
        var button = Hud.skipButton.Node.Require<Collider>().WorldBounds;
        // Each slot would be two thirds hidden, or wholly.
        Assert.All(slots, slot => Assert.InRange(button.Intersect(slot).Area / slot.Area, 0.66f, 1));
        Assert.All(Hud.Slots, slot => Assert.False(slot.IsLive));

        Hud.HideSkipButton();
        Assert.All(Hud.Slots, slot => Assert.True(slot.IsLive));
    }

    [Fact]
    public void Bonus_time_clears_its_banners_away_and_its_skip_button_works_once()
    {
        using var game = new SketchGame(Sweets);
        var skips = 0;

        Hud.BonusTime();
        Hud.ShowSkipButton(() => skips++);
        game.Driver.Run(1.5f);
        // Two taps land on the same point, but the callback may run only once.
        game.Driver.TapAt(Hud.skipButton.Node.Require<Collider>().ScreenCenter, count: 2);

        Assert.Equal((1, false), (skips, Hud.skipButton.IsLive));
        Assert.Empty(Showing<BaseRestore>());
    }
}
