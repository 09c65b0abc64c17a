/*
 * Checks how single pieces behave on small boards that SketchGame builds from text, where cells
 * are named by column letter and by row number counted from the top. A test acts through queued
 * pointer input, through Swap, or directly on a cell or piece, and then lets the driver advance by
 * frames (Step), by seconds (Run) or until the board is at rest (Settle). Pieces are pooled, so
 * GenItem can hand back the object that has just left a cell; several tests use this to see which
 * state survives. Some flags are static and outlive a match, which the stage change at the end
 * looks at.
 */
using Marzello.Playtest.Driving;
using Marzello.Playtest.Playing;

namespace Marzello.Tests.Boards;

public sealed class PieceTests
{
    /// <summary>
    /// Exchanging c1 and c2 brings the R up into row 1 and completes R R R there.
    /// </summary>
    private const string OneMove = "R R B \n G Y R";

    [Fact]
    public void The_pointer_swaps_with_the_first_straight_neighbour_that_it_enters()
    {
        using var game = new SketchGame(OneMove);

        // The pointer goes down on c2 and enters c1 first. The later b2 is a straight neighbour of
        // c2 as well, so a swap with the last one entered would give another board.
        Input.QueueButton(PointOf(game["c2"]), down: true);
        foreach (var cell in (string[])["c1", "b1", "b2"])
            Input.QueueMove(PointOf(game[cell]));
        // The press and the three moves reach the game in this one step, so their order in the
        // queue decides, not the time between them.
        game.Driver.Step();
        game.Settle();

        game.Shows(". . . \n G Y B");
        Assert.Equal(19, game.MovesLeft);
    }

    [Fact]
    public void A_drag_onto_a_diagonal_neighbour_keeps_the_request_open_until_the_release()
    {
        using var game = new SketchGame(OneMove);
        Item At(string cell) => game[cell].m_Item!;

        // The handlers are called directly, without the pointer. b1 touches c2 by a corner only,
        // so the drag starts no swap and SwitchStart stays set; after the release even c1, a
        // neighbour whose swap would match, must start nothing.
        At("c2").OnPress();
        At("b1").OnDragOver();
        Assert.True(Item.SwitchStart);
        At("c2").OnRelease();
        At("c1").OnDragOver();

        Assert.False(game.Match.isSwitching);
    }

    /// <summary>
    /// The goal starts at 9 so that the count cannot run out. "R= B|" counts one Line_Line, so 8
    /// are left, but two for Line, because both pieces are lines; "% D" leaves Rainbow at 9.
    /// </summary>
    [Theory]
    [InlineData("R= B|", MissionKind.Line_Line, 1)]
    [InlineData("R= B|", MissionKind.Line, 2)]
    [InlineData("R= B+", MissionKind.Cross_Line, 1)]
    [InlineData("R| B@", MissionKind.Bomb_Line, 1)]
    [InlineData("R@ B@", MissionKind.Bomb_Bomb, 1)]
    [InlineData("R+ %", MissionKind.Rainbow_Cross, 1)]
    [InlineData("% %", MissionKind.Rainbow, 2)]
    [InlineData("% D", MissionKind.Rainbow, 0)]
    public void Only_the_piece_that_leads_a_combination_counts_it(string pair, MissionKind goal, int counted)
    {
        using var game = new SketchGame(pair, $"goals: {goal} 9");

        game.Swap("a1", "b1");

        Assert.Equal(9 - counted, game.Left(goal));
    }

    [Fact]
    public void A_replaced_piece_counts_once_but_a_bear_that_turns_plain_does_not()
    {
        using var game = new SketchGame("R BT GT", "goals: Red 9, Bear 9");

        // a1 is counted here by hand, so its replacement by a bomb must not count it again: Red
        // goes from 9 to 8. Of the two bears only c1, which becomes a bomb, counts, so Bear ends
        // at 8 too.
        game["a1"].m_Item!.MissionApply();
        game["a1"].GenItem(ItemType.Bomb, ColorType.RED);
        game["b1"].GenItem(ItemType.Normal, ColorType.BLUE);
        game["c1"].GenItem(ItemType.Bomb, ColorType.GREEN);

        Assert.Equal((8, 8), (game.Left(MissionKind.Red), game.Left(MissionKind.Bear)));
    }

    [Fact]
    public void A_time_bomb_counts_moves_down_and_ticks_from_five()
    {
        using var game = new SketchGame("R R B - G G Y - P! \n O Y R - B O G - Y", "fuse: 7");

        // The fuse goes from 7 to 6 with this match in row 1, still without a sound. The second
        // swap completes G G G and brings it to 5, where the ticking starts. The bomb in i1 takes
        // part in neither match.
        game.Swap("c2", "c1");
        Assert.DoesNotContain(Sounds.TimeBombTicking, game.Heard);
        game.Swap("g2", "g1");

        Assert.Equal(5, game["i1"].m_Item!.m_Value);
        Assert.Contains(Sounds.TimeBombTicking, game.Heard);
    }

    [Fact]
    public void A_time_bomb_that_ticks_while_it_lands_comes_back_to_its_own_size()
    {
        using var game = new SketchGame("P! - R R B R \n . - G Y G Y", "fuse: 6");
        // The bomb is drawn in a1 but has already dropped into the empty a2. The check on its
        // scale makes sure that the landing is still under way, since otherwise the tick would
        // have nothing to disturb.
        var bomb = game["a2"].m_Item!;
        Assert.NotEqual(Vector2.One, bomb.Node.Scale);

        game.Swap("f1", "e1");
        game.Driver.Run(1);

        Assert.Equal((5, Vector2.One), (bomb.m_Value, bomb.Node.Scale));
    }

    [Fact]
    public void A_plain_piece_keeps_the_colour_burst_look_until_a_burst_with_an_effect_shows_it()
    {
        using var game = new SketchGame("R B");
        var piece = (NormalItem)game["a1"].m_Item!;
        piece.isRainbowBurst = true;
        // With the effect switched off, the first hit must leave isRainbowBurst alone.
        piece.m_BrustEffect = false;

        game.Hit("a1");
        Assert.True(piece.isRainbowBurst);
        // Only if the pool returns the same object does the next check say anything about a flag
        // carried into a new use.
        Assert.Same(piece, game["a1"].GenItem(ItemType.Normal, ColorType.RED));
        Assert.True(piece.isRainbowBurst);

        // m_BrustEffect is not set again by hand; it has to be back on by this second hit, which
        // then clears the flag.
        game.Hit("a1");
        Assert.False(piece.isRainbowBurst);
    }

    [Theory]
    [InlineData("R", true)]
    [InlineData("R?", true)]
    [InlineData("R=", true)]
    [InlineData("%", true)]
    [InlineData("R&", true)]
    [InlineData("R!", false)]
    [InlineData("D", false)]
    [InlineData("RL", false)]
    public void Only_the_kinds_that_take_part_in_combinations_answer_one(string piece, bool answers)
    {
        using var game = new SketchGame($"{piece} - B");
        var cell = game["a1"];

        // A kind that answers has cleared the cell's bursting mark within the second that follows.
        // For the others the mark is still up, hence the negated expectation.
        cell.CombineBrust(ItemType.None);
        game.Driver.Run(1);

        Assert.Equal(!answers, cell.m_ItemBrusting);
    }

    [Fact]
    public void Only_a_food_is_taken_off_the_board()
    {
        using var game = new SketchGame("R - G", "goals: StrawberryCake 2");
        game["c1"].GenItem(ItemType.Misson_Food1, ColorType.None);
        game["a1"].Take();
        game["c1"].Take();
        game.Driver.Run(1);

        // The plain piece does not answer Take, so its cell stays marked as bursting, while the
        // food has left its cell empty.
        Assert.Equal((true, false), (game["a1"].m_ItemBrusting, game["c1"].IsItemExist));
    }

    [Fact]
    public void A_cell_that_waits_on_its_piece_goes_on_when_the_piece_is_pooled_and_used_again_meanwhile()
    {
        using var game = new SketchGame("$ - G - B", "goals: StrawberryCake 2");
        game["c1"].GenItem(ItemType.Misson_Food1, ColorType.None);
        // Both cells now wait for their piece to finish: a1 for a burst, c1 for a food being taken
        // off. One frame later neither is done.
        game["a1"].Brust(rangebrust: false, 0, sound: true, comboscore: false);
        game["c1"].Take();
        game.Driver.Step();

        foreach (var cell in (string[])["a1", "c1"])
        {
            var piece = game[cell].m_Item!;
            game[cell].ItemDestroy();
            // The same object must come back, or the cells would not be waiting on a piece that is
            // already in its next use.
            Assert.Same(piece, game[cell].GenItem(piece.m_ItemType, piece.m_Color));
        }
        // The match gets back to accepting input only when no cell holds it up, so a wait that
        // never ended would show in the last check.
        game.Match.SetStep(StepType.Matching);
        game.Settle();

        Assert.True(game.Match.AcceptsInput);
    }

    [Fact]
    public void A_butterfly_without_a_colour_is_reported_each_time_its_idle_play_would_start()
    {
        using var game = new SketchGame("R& G");
        var butterfly = (ButterFlyItem)game["a1"].m_Item!;
        var errors = game.Driver.CatchErrors(() =>
        {
            butterfly.SetColor(ColorType.None);
            butterfly.Animation_Idle();
        });

        // One message is expected for the two calls together.
        Assert.Equal(["ButterFlySprite Color is NONE"], errors);
    }

    [Fact]
    public void A_butterfly_of_the_stage_file_plays_its_idle_frames()
    {
        using var game = new SketchGame("R& G");
        var butterfly = game["a1"].m_Item!;
        HashSet<string?> shown = [];
        // Looks at the sprite after each frame for five seconds, because a single look cannot tell
        // a playing animation from a still one.
        for (var frame = 0; frame < 5 * Clock.FramesPerSecond; frame++)
        {
            game.Driver.Step();
            shown.Add(butterfly.m_SpriteRender.Sprite);
        }

        Assert.True(shown.Count > 1);
    }

    [Fact]
    public void The_rare_colour_of_an_eased_stage_comes_with_its_odds_and_a_hopeless_draw_ends()
    {
        using var game = new SketchGame("R B", "colors: 5");
        var (piece, colors) = (game["a1"].m_Item!, game.Match.m_AppearColor);
        // The rare colour is the last in m_AppearColor. The index is read at the time of the draw,
        // from the match's own list.
        int RareIn(int draws, bool allowed) =>
            Enumerable.Range(0, draws).Count(_ => piece.GetColorRandom(allowed) == colors[^1]);
        game.Match.m_CrazyColorProb = 3;

        // The range lies around 300 of 5000, or 6 percent. Chance alone spreads the count by about
        // 17, so 60 either way leaves room for more than three such spreads.
        Assert.InRange(RareIn(5000, allowed: true), 240, 360);
        Assert.Equal(0, RareIn(500, allowed: false));

        // Leaves RED, which the piece has itself, and BLUE, now the last and so the rare one,
        // which the call rules out. No draw can succeed, so the method must give up and return RED
        // instead of looping.
        colors.RemoveAll(color => color is not (ColorType.RED or ColorType.BLUE));
        Assert.Equal(ColorType.RED, piece.GetColorRandomOther(includecrazycolor: false));
    }

    [Fact]
    public void A_piece_that_replaces_one_in_the_middle_of_its_burst_or_pop_in_is_left_alone()
    {
        using var game = new SketchGame("R - .");
        // Two animations are cut short after two frames: a burst in a1, whose piece is replaced
        // without being destroyed first, and a pop-in in c1, whose piece is. Whatever is left of
        // either must not clear the new G or leave the new B at a reduced scale.
        game["a1"].Brust(false, 0, true, false);
        game["c1"].GenItem(ItemType.Normal, ColorType.RED, falling: true);
        game["c1"].ItemDropAnim(create: true, side: false);
        game.Driver.Step(2);

        game["c1"].ItemDestroy();
        game["a1"].GenItem(ItemType.Normal, ColorType.GREEN);
        game["c1"].GenItem(ItemType.Normal, ColorType.BLUE);
        game.Driver.Run(1);
        game.Settle();

        game.Shows("G - B");
        Assert.Equal(Vector2.One, game["c1"].m_Item!.Node.Scale);
    }

    [Fact]
    public void A_burst_rainbow_keeps_its_aura_while_its_picture_is_gone()
    {
        using var game = new SketchGame("% R G");
        var rainbow = (RainbowItem)game["a1"].m_Item!;

        game["a1"].Brust(rangebrust: false, 0, sound: true, comboscore: false);
        game.Match.SetStep(StepType.Matching);
        // Waits for the moment the picture is switched off, for at most ten seconds, because the
        // aura matters only from then on.
        game.Driver.RunUntil(() => !rainbow.m_SpriteRender.Node.ActiveSelf, 10);

        Assert.True(rainbow.Aura_Light.Node.ActiveSelf);
    }

    [Fact]
    public void A_bursting_rainbow_keeps_its_cell_marked_as_falling_until_its_colour_burst_is_over()
    {
        using var game = new SketchGame("% R G");
        var cell = game["a1"];
        cell.Brust(rangebrust: false, 0, sound: true, comboscore: false);
        game.Match.SetStep(StepType.Matching);
        // The two runs enclose the end of the mark: it is still set after 1.45 seconds and gone by
        // 1.55.
        game.Driver.Run(1.45f);
        Assert.True(cell.m_DropAnim);

        game.Driver.Run(0.1f);
        Assert.False(cell.m_DropAnim);
    }

    [Fact]
    public void A_rainbows_aura_turns_a_radian_in_nine_seconds()
    {
        using var game = new SketchGame("% R G");
        var aura = ((RainbowItem)game["a1"].m_Item!).Aura_Light.Node;
        var before = aura.Rotation;
        game.Driver.Run(9);

        // Rotation is in degrees, so a radian is about 57.3. Adding 360 before the remainder keeps
        // the difference positive when the angle has wrapped round in between.
        Assert.Equal(180 / MathF.PI, (aura.Rotation - before + 360) % 360, tolerance: 0.5);
    }

    [Fact]
    public void A_ghost_shows_its_wake_through_its_rise_whenever_its_idle_look_is_due()
    {
        using var game = new SketchGame("H R G");
        var ghost = (GhostItem)game["a1"].m_Item!;
        // The idle look is started and left running for 3.9 seconds, so that it falls due during
        // the 17 frames watched below. It must not replace the wake picture in any of them.
        ghost.Animation_Idle();
        game.Driver.Run(3.9f);

        game["a1"].Brust(rangebrust: false, 0, sound: true, comboscore: false);
        List<string?> rise = [];
        for (var frame = 0; frame < 17; frame++)
        {
            game.Driver.Step();
            rise.Add(ghost.m_SpriteRender.Sprite);
        }

        Assert.All(rise, sprite => Assert.Equal(Sprites.GhostAct, sprite));
    }

    [Fact]
    public void A_pooled_piece_brings_neither_its_tweens_nor_its_pop_in_into_its_next_use()
    {
        using var game = new SketchGame("R");
        var cell = game["a1"];
        var old = cell.GenItem(ItemType.Normal, ColorType.RED, falling: true)!;
        // This tween would take a second. Had it survived the reuse, the piece would be off its
        // place after the three frames below.
        old.Node.MoveTo(cell.GetBoardPos() + Vector3.UnitX, 1);

        var reused = cell.GenItem(ItemType.Normal, ColorType.BLUE)!;
        Assert.Same(old, reused);
        Assert.False(reused.m_CreateAnim);
        game.Driver.Step(3);

        Assert.Equal((cell.GetBoardPos(), Vector2.One), (reused.Node.Position, reused.Node.Scale));
    }

    [Fact]
    public void A_piece_without_a_colour_shows_the_picture_of_its_kind()
    {
        using var game = new SketchGame("% D S H R B G");
        // The last three cells start with coloured pieces and are refilled with kinds that have no
        // colour.
        game["e1"].GenItem(ItemType.BonusCross, ColorType.None);
        game["f1"].GenItem(ItemType.BonusBomb, ColorType.None);
        game["g1"].GenItem(ItemType.Rainbow, ColorType.None);

        // The ghost's idle frames are named after its picture.
        foreach (var cell in (string[])["a1", "b1", "c1", "d1", "e1", "f1", "g1"])
        {
            var piece = game[cell].m_Item!;
            // A missing sprite becomes a text that names the cell, so a failure tells which one it
            // was.
            Assert.StartsWith(piece.List_KindSprite[0], piece.m_SpriteRender.Sprite ?? $"nothing in {cell}");
        }
    }

    [Fact]
    public void Nothing_under_way_on_the_board_reaches_the_next_stage()
    {
        const string Next = "R B G Y P O";
        using var game = new SketchGame("R B RK Gg J J \n . . .  .  J J");
        // Leaves as much as possible unfinished: bursts, a panel being hit, a next item type and
        // the static tutorial flag. After only three frames the stage is replaced.
        game["a2"].Brust(rangebrust: true, 0.5f, true, false);
        game["b1"].Brust(rangebrust: true, 0.5f, true, false);
        game["e1"].PanelBrust(null);
        game["a1"].m_NextItemType = ItemType.Bomb;
        game["c2"].Brust(false, 0, true, false);
        Board.isTutorialSeed = true;
        game.Driver.Step(3);

        game.Driver.SetUpStage(Sketch.Compile(Next), SketchGame.Number);
        // Two seconds give leftovers of the old stage time to show on the new one.
        game.Driver.Run(2);

        Assert.Empty(Invariants.OfStageEnd(game.Match));
        // m_Count and isTutorialSeed are static, so a new match does not reset them by itself.
        Assert.Equal((0, 0, false), (game.Match.GameScore, KeyItem.m_Count, Board.isTutorialSeed));
        // The six pieces of Next differ in colour and cannot match, so another number would come
        // from the old stage.
        Assert.Equal(6, game.Match.m_ListBoard.Count(cell => cell.IsItemExist));
    }

    /// <summary>
    /// The input queue takes screen positions, so the cell's collider supplies its centre there.
    /// </summary>
    private static Vector2 PointOf(Board cell) => cell.Node.Require<Collider>().ScreenCenter;
}
