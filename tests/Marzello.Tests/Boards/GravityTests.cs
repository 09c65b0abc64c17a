/*
 * Checks how pieces fall, slide, warp and spawn, and how the arrows that show the flow behave. A
 * SketchGame is built from a picture and optional settings; a test then clears cells, lets the
 * match settle and compares the board with a second picture. Cells are named by column letter and
 * row number from the top, "-" is a hole and "." an empty cell. Some tests set static state on
 * Board, such as the lesson seeds, or call its methods directly to reach one step of the fall.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Boards;

public sealed class GravityTests
{
    /// <summary>
    /// An empty flow means down. In the last row a1 to c1 run right and column c runs down: B is
    /// ahead, reaches c1 first and falls to c3, and R follows it to c2.
    /// </summary>
    [Theory]
    [InlineData("R \n B \n . \n .", "", ". \n . \n R \n B")]
    [InlineData(". \n . \n R \n B", "flow: up", "R \n B \n . \n .")]
    [InlineData("R B . .", "flow: right", ". . R B")]
    [InlineData(". . R B", "flow: left", "R B . .")]
    [InlineData("R \n - \n - \n .", "", ". \n - \n - \n R")]
    [InlineData("R \n Bl \n .", "", "R \n Bl \n .")]
    [InlineData("R \n a \n .", "", "R \n a \n .")]
    [InlineData("R B . \n - - . \n - - .", "flow: right a1-c1", ". . . \n - - R \n - - B")]
    public void Pieces_go_with_the_flow_across_holes_but_not_through_cages_or_blocks(
        string before,
        string flow,
        string after
    )
    {
        using var game = new SketchGame(before, flow);

        game.Shows(after);
    }

    [Fact]
    public void A_piece_gathers_speed_and_lands_only_in_the_cell_where_it_comes_to_rest()
    {
        // Emptying a2 to a4 gives the red piece a fall of three cells. Its m_Board is noted on
        // every frame, since the piece changes cells while it is still moving.
        using var game = new SketchGame("R \n B \n G \n Y");
        var piece = game["a1"].m_Item!;
        foreach (var cell in (string[])["a2", "a3", "a4"])
            game[cell].ItemDestroy();

        game.Match.SetStep(StepType.Matching);
        List<Board> frames = [];
        while (!game.Match.AcceptsInput)
        {
            game.Driver.Step();
            frames.Add(piece.m_Board);
        }

        // About 13 frames in a2 against 5 in a3 show the gain in speed. The single Drop sound
        // shows that passing through a cell is not a landing.
        Assert.InRange(frames.Count(cell => cell == game["a2"]), 13, 14);
        Assert.InRange(frames.Count(cell => cell == game["a3"]), 5, 6);
        Assert.Single(game.Heard, Sounds.Drop);
    }

    /// <summary>
    /// B falls to a3 first. R stops above it in a2 and can then move diagonally into b3, which the
    /// block at b2 cuts off from above.
    /// </summary>
    [Fact]
    public void A_piece_slides_round_a_block_only_when_its_own_column_is_full()
    {
        using var game = new SketchGame(
            """
            R -
            B #
            . .
            """
        );

        game.Shows(
            """
            . -
            . #
            B R
            """
        );
    }

    [Theory]
    [InlineData(SQR_DIR.TOPLEFT, ". # B \n G R Y")]
    [InlineData(SQR_DIR.TOPRIGHT, "R # . \n G B Y")]
    public void A_cell_asks_its_preferred_diagonal_first(SQR_DIR preferred, string after)
    {
        using var game = new SketchGame("R # B \n G P Y");
        // Set before the hit, because the refill that follows reads it. With TOPLEFT the emptied
        // b2 takes R from a1, with TOPRIGHT it takes B from c1.
        game["b2"].Side_Dir = preferred;

        game.Hit("b2");

        game.Shows(after);
    }

    [Fact]
    public void A_cell_with_two_sources_takes_from_the_one_that_has_a_piece()
    {
        // Cell indexes run nine to a row, so 9 is a2 and 10 is b2. b2 is fed from above first, but
        // b1 is empty, so it has to turn to its left source and take R.
        using var game = new SketchGame(
            "- . \n R .",
            adjust: stage =>
                (stage.DropDirs[9], stage.DropDirs[10]) = ([DROP_DIR.L], [DROP_DIR.U, DROP_DIR.L]),
            settings: "flow: right a2"
        );

        game.Shows("- . \n . R");
    }

    [Fact]
    public void A_piece_does_not_circle_for_ever_where_gravity_spirals()
    {
        // The piece runs from b2 round to a1, from where it could slide into the starved b2 again.
        using var game = new SketchGame(
            """
            . # -
            - R .
            . . .
            """,
            "flow: right b1, right c2, left a3-b3, up a1-a2"
        );

        // Reaching this line shows that the board came to rest; the count shows that the piece was
        // neither lost nor doubled.
        Assert.Single(game.Match.m_ListBoard, cell => cell.IsItemExist);
    }

    [Fact]
    public void Directions_that_run_in_a_circle_end_a_refill_pass_all_the_same()
    {
        // A direction names the side a cell is fed from. a1 and b1 therefore feed each other, and
        // the holes c3 and d3, from which b3 is fed, do the same.
        using var game = new SketchGame("R B - - \n G Y - -\n - P - -");
        (string Cell, DROP_DIR Side)[] circles =
        [
            ("a1", DROP_DIR.R),
            ("b1", DROP_DIR.L),
            ("b3", DROP_DIR.R),
            ("c3", DROP_DIR.R),
            ("d3", DROP_DIR.L),
        ];
        foreach (var (cell, side) in circles)
            game[cell].PossibleDrop_Dirs[0] = side;

        // Both calls follow the sources from cell to cell and have to return although the chain
        // has no end. For b3 the search gives up on one of the holes.
        Assert.True(game["a1"].GravityDropItemRow());
        Assert.True(game["b3"].GetDropBoard()!.IsHole);
    }

    /// <summary>
    /// Column a drains through the warp into column c, lowest piece first, so the order is kept. A
    /// warped piece is made anew at the exit and removed at the entrance; its count and meals must
    /// be copied, and neither half may count as a collected bomb or green piece.
    /// </summary>
    [Fact]
    public void A_warp_passes_on_a_bombs_count_and_a_monsters_meals_and_counts_nothing()
    {
        // The exit points across a hole of another direction, which must not cut its chain.
        using var game = new SketchGame(
            """
            G  - Y
            R! - P
            BM - O
            """,
            "warps: a3>c1; goals: TimeBomb, Green 5; flow: right c1"
        );
        ((TimeBombItem)game["a2"].m_Item!).m_TimeBombCnt = 7;
        ((JellyMon)game["a3"].m_Item!).m_EatCnt = 9;

        foreach (var cell in (string[])["c1", "c2", "c3"])
            game[cell].ItemDestroy();
        game.Hit("c3");
        game.Driver.Run(1);

        game.Shows(
            """
            . - G
            . - R!
            . - BM
            """
        );
        Assert.Equal((7, 9), (game["c2"].m_Item!.m_Value, ((JellyMon)game["c3"].m_Item!).m_EatCnt));
        Assert.Equal(
            (1, 1, 5),
            (TimeBombItem.m_Count, game.Left(MissionKind.TimeBomb), game.Left(MissionKind.Green))
        );
    }

    [Fact]
    public void A_piece_slides_into_an_exit_in_front_of_the_others_and_out_of_its_entrance_behind_them()
    {
        using var game = new SketchGame("R G", "warps: a1>b1");
        var (entrance, exit) = (game["a1"], game["b1"]);
        // Kept in a variable because the entrance gives up its m_Item, while the piece still has
        // to be seen sliding away.
        var leaving = entrance.m_Item!;
        exit.ItemDestroy();

        // The twin is made from the piece at the entrance, so this comes before that piece is
        // removed.
        exit.WarpOutItemCreate(entrance);
        exit.WarpInItemDestroy(entrance);

        // Each has made the first step of its slide: the twin down from one cell over the exit, in front of the
        // other pieces, and the leaving piece on into the warp, behind them.
        var (twin, gone) = (
            exit.m_Item!.Node.Position - exit.GetBoardPos(),
            leaving.Node.Position - entrance.GetBoardPos()
        );
        // Y grows upwards and a smaller Z is nearer the viewer: the twin starts one cell up at a
        // negative Z, the leaving piece sinks at a positive one.
        Assert.InRange(twin.Y, MatchDefine.BoardHeight - 0.02f, MatchDefine.BoardHeight);
        Assert.InRange(twin.Z, -0.02f, -0.019f);
        Assert.InRange(gone.Y, -0.02f, 0);
        Assert.InRange(gone.Z, 0.01f, 0.011f);
        game.Driver.Run(1);
        Assert.Equal(exit.GetBoardPos(), exit.m_Item!.Node.Position);
        Assert.Null(entrance.m_Item);
    }

    /// <summary>
    /// Just the first spawn line is opened, so column c stays empty. Seeds are used in list order:
    /// blue comes first and falls to a3, orange rests on it in a2, and the flag is off once they
    /// are used.
    /// </summary>
    [Fact]
    public void Only_open_spawn_lines_refill_and_a_tutorial_chooses_their_colours()
    {
        using var game = new SketchGame("A - - \n . - . \n . - .");
        game.Match.m_CSD.defaultSpawnLine[0] = true;
        Board.List_Seed.AddRange(ColorType.BLUE, ColorType.ORANGE);
        Board.isTutorialSeed = true;

        game.Hit("a2");

        game.Shows("A - - \n O - . \n B - .");
        Assert.False(Board.isTutorialSeed);
    }

    [Fact]
    public void A_creator_makes_its_kinds_in_their_order_and_then_plain_pieces()
    {
        using var game = new SketchGame(
            "N \n . \n . \n .",
            "creators: Sprial_TimeBomb; spawn: spiral 1/0/1, timebomb 1/0/1"
        );

        // Read from the bottom up, because the piece made first falls furthest: the spiral lies in
        // a4, the time bomb in a3 and a plain piece in a2.
        Assert.Equal(
            [ItemType.Spiral, ItemType.TimeBomb, ItemType.Normal],
            ((string[])["a4", "a3", "a2"]).Select(cell => game[cell].m_Item!.m_ItemType)
        );
    }

    [Fact]
    public void A_wave_of_obstacles_waits_its_interval_and_keeps_to_its_size_and_columns()
    {
        using var game = new SketchGame("R B", "spawn: donut 9/3/2 a");
        var items = ItemManager.Instance;
        // Stands for one move: the interval advances once, then a1 asks five times for a donut. b1
        // lies outside the permitted column and must be refused on every move.
        int SpawnedAfterAMove()
        {
            items.Donut_IntervalApply();
            Assert.False(items.IsCreateDonut(game["b1"]));
            return Enumerable.Range(0, 5).Count(_ => items.IsCreateDonut(game["a1"]));
        }

        // Two donuts come on every third move, however often the cell asks. ToList matters because
        // each call changes the manager's state, so the sequence must be run just once.
        Assert.Equal([0, 0, 2, 0, 0, 2], Enumerable.Range(0, 6).Select(_ => SpawnedAfterAMove()).ToList());
    }

    [Fact]
    public void A_fall_that_starts_where_it_ends_lands_at_once()
    {
        using var game = new SketchGame("R \n B");
        var cell = game["a2"];

        // Nothing below a2 is free, so this is a fall of zero length. It must still clear
        // m_DropAnim and leave the piece exactly on its cell.
        cell.ItemDropAnim(create: false, side: false);
        game.Match.SetStep(StepType.Matching);
        game.Settle();

        Assert.Equal((false, cell.GetBoardPos()), (cell.m_DropAnim, cell.m_Item!.Node.Position));
    }

    [Fact]
    public void A_side_that_the_cell_is_not_fed_from_selects_its_first_and_a_spent_lesson_seed_spawns_as_usual()
    {
        using var game = new SketchGame("R B", refills: true);
        var cell = game["a1"];
        // a1 is fed from above alone, so assigning the left side falls back to the first side it
        // has, U.
        cell.Drop_Dir = DROP_DIR.L;
        Assert.Equal(DROP_DIR.U, cell.Drop_Dir);

        // The lesson flag goes on without any seed being added here; the refill must still produce
        // a piece.
        Board.isTutorialSeed = true;
        game.Hit("a1");
        Assert.True(cell.IsItemExist);
    }

    /// <summary>
    /// The wave starts at a1 and reaches d1 about half a second later. It crosses the hole c1,
    /// which shows no arrow itself.
    /// </summary>
    [Fact]
    public void Arrows_run_down_a_chain_and_fade_at_a_touch()
    {
        using var game = new SketchGame("R B - G", "flow: right");
        float Opacity(string cell) => game[cell].m_GravityDisplayer.Opacity;

        game.Driver.Step(4);
        Assert.True(Opacity("a1") > 0 && Opacity("d1") == 0);
        game.Driver.Run(0.5f);
        Assert.True(Opacity("c1") == 0 && Opacity("d1") > 0);
        Assert.False(GravityDisplayer.useDefaultGravity);

        game.Tap("a1");
        game.Driver.Run(0.35f);
        Assert.Equal(0, Opacity("d1"));
    }

    /// <summary>
    /// The first game runs 6 s before the second stage is set up in it. Waves are counted at the
    /// frame where a1's opacity rises from zero, so one wave counts once however long it shows. Two
    /// within 4 s depend on the timer not starting afresh.
    /// </summary>
    [Fact]
    public void A_stage_s_first_wait_runs_its_arrow_timer_on_from_the_stage_before()
    {
        const string Board = "R B - G";
        using var game = new SketchGame(Board, "flow: right");
        game.Driver.Run(6);

        game.Driver.SetUpStage(Sketch.Compile(Board, "flow: right"), SketchGame.Number);
        game.Driver.BeginPlay();
        game.Settle();
        var waves = 0;
        for (var (frame, wasShowing) = (0, false); frame < 4 * Clock.FramesPerSecond; frame++)
        {
            game.Driver.Step();
            var isShowing = game["a1"].m_GravityDisplayer.Opacity > 0;
            waves += isShowing && !wasShowing ? 1 : 0;
            wasShowing = isShowing;
        }

        Assert.Equal(2, waves);
    }

    [Fact]
    public void A_reshuffle_at_the_first_wait_still_lets_the_arrows_run()
    {
        using var game = new SketchGame("R G", "colors: 6; flow: right; focus: a1", reshuffles: true);

        // Two pieces offer no match, so the reshuffle ends in this failure. The arrows must have
        // been switched to the stage's own flow even so.
        Assert.Equal(FailType.ShufflingOver, game.Missions.m_FailType);
        Assert.False(GravityDisplayer.useDefaultGravity);
    }
}
