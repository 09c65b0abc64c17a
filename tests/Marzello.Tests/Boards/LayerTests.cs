/*
 * Checks what hits, bursts, keys, belts and tables do to the layers on a cell, and how layers are
 * drawn. A picture gives a cell's piece followed by signs for its layers; most tests hit a cell
 * and compare the settled board with a second picture. Where two events must overlap, a test
 * starts the first with Brust or PanelBrust, which does not wait, and brings in the second with
 * Hit. Tests of random outcomes first narrow the table with OnlyColumn. The drawing tests create
 * panels directly and read their nodes.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Boards;

public sealed class LayerTests
{
    /// <summary>
    /// The hole keeps G out of reach of the burst. One hit stops at the first thing that holds it:
    /// R2 loses its piece and one floor layer, whereas Rj1 loses one step of ice and keeps both
    /// piece and floor.
    /// </summary>
    [Theory]
    [InlineData("R2", "1")]
    [InlineData("R~", "~")]
    [InlineData("Rj1", "R1i")]
    [InlineData("Rl", "R")]
    [InlineData("Rf", "Rf")]
    [InlineData("c", "b")]
    [InlineData("y", "x")]
    [InlineData("Bq", ".")]
    [InlineData("Ro", "Ro")]
    [InlineData("#", "#")]
    [InlineData("D1", "1")]
    [InlineData("RM1", "RM")]
    public void A_direct_hit_takes_the_piece_and_one_layer_within_reach(string before, string after)
    {
        using var game = new SketchGame($"{before} - G");

        game.Hit("a1");

        game.Shows($"{after} - G");
    }

    /// <summary>
    /// Two equal cells flank the burst, so both sides are tested at once. The burst piece is red,
    /// which is why Rq goes and Bq stays.
    /// </summary>
    [Theory]
    [InlineData("b", "a")]
    [InlineData("Bj", "Bi")]
    [InlineData("Bl", "Bl")]
    [InlineData("B1", "B1")]
    [InlineData("Rq", ".")]
    [InlineData("Bq", "Bq")]
    [InlineData("D1", "1")]
    [InlineData("S", ".")]
    [InlineData("Si", "S")]
    public void A_burst_next_door_breaks_only_what_reacts_to_neighbours(string before, string after)
    {
        using var game = new SketchGame($"{before} R {before}");

        game.Hit("b1");

        game.Shows($"{after} . {after}");
    }

    [Fact]
    public void Bursts_on_both_sides_of_a_block_at_once_are_one_hit_which_counts_for_its_goal()
    {
        using var game = new SketchGame("R c B", "goals: Bread");

        // Started without waiting, so that it falls together with the burst of c1. Two separate
        // hits would have taken the block from c past b.
        game["a1"].Brust(false, 0, true, false);
        game.Hit("c1");

        game.Shows(". b .");
        Assert.Equal(2, game.Left(MissionKind.Bread));
    }

    /// <summary>
    /// Both rings are red. The red piece above a2 ends there as a line piece and uses up the ring,
    /// while the blue one above c2 stays in c1 and leaves its ring in place.
    /// </summary>
    [Fact]
    public void A_ring_makes_a_line_piece_of_its_own_colour_only()
    {
        using var game = new SketchGame("R - B \n Ro - Ro");

        Assert.True(
            game["a2"]
                is { m_Item: LineItem { m_Color: ColorType.RED }, m_ListPanel: [], m_IsRingBoard: false }
        );
        Assert.Same(game["c2"], Assert.Single(Board.m_ListRingPanel).m_Board);
        Assert.True(game["c1"].IsItemExist);
    }

    [Fact]
    public void A_cake_takes_two_hits_on_each_quarter_and_then_clears_the_board()
    {
        using var game = new SketchGame("C C - R \n C C - B");

        // The third hit on a1 is wasted, as that quarter has already had its two. After these
        // eight hits b2 still lacks one, so the board is unchanged until the next hit on it.
        foreach (var cell in (string[])["a1", "a1", "a1", "b1", "b1", "a2", "a2", "b2"])
            game.Hit(cell);
        game.Shows("C C - R \n C C - B");

        game.Hit("b2");
        game.Shows(". . - . \n . . - .");
    }

    [Fact]
    public void Four_hits_anywhere_on_a_jewel_tree_turn_the_plain_pieces_into_its_gifts()
    {
        using var game = new SketchGame("J J - R B \n J J - D Gi", "jewels: Bomb", adjust: stage =>
            Array.Fill(stage.JewelTreeItemColor, ColorType.PURPLE)
        );

        // The second of two hits at once is lost.
        game["b1"].PanelBrust(null);
        // With the pair at the start counting as one, these leave the tree at three hits; b1 below
        // gives the fourth. The donut and the iced piece are not plain and keep their form.
        foreach (var cell in (string[])["a1", "a2", "b2"])
            game.Hit(cell);
        game.Shows("J J - R B \n J J - D Gi");

        game.Hit("b1");
        game.Shows("J J - P@ P@ \n J J - D Gi");
        // Asks for live bombs because the field may also hold bomb nodes that are not in use.
        Assert.Equal(
            (0, 2),
            (game.Match.GameScore, game.Match.GameField.FindAll<BombItem>().Count(bomb => bomb.IsLive))
        );
    }

    [Fact]
    public void A_felled_tree_leaves_a_piece_from_its_table()
    {
        using var game = new SketchGame("t - s", "goals: S_Tree");
        OnlyColumn(ItemManager.Instance.m_S_TreeData.List_Prob, (int)S_TreeItemType.Ghost);

        game.Hit("a1");
        game.Shows("s - s");
        game.Hit("a1");

        game.Shows("H - s");
        // The first hit merely weakened the tree. The goal counts it when it falls, and the one at
        // c1 remains.
        Assert.Equal(1, game.Left(MissionKind.S_Tree));
    }

    [Fact]
    public void Each_key_opens_every_bottle_a_step_and_the_last_bottle_ends_the_keys()
    {
        using var game = new SketchGame("RK BK GK YK - Pf Oh", "goals: Bottle, Red 9");

        // Two keys go together and each takes both bottles one step: Pf is open after the first,
        // and Oh needs both to reach Of. The next key opens that one, and YK, no longer needed,
        // becomes a plain Y.
        game["a1"].Brust(false, 0, true, false);
        game.Hit("b1");
        game.Shows(". . GK YK - P Of");
        Assert.Equal(1, game.Left(MissionKind.Bottle));

        game.Hit("c1");
        game.Shows(". . . Y - P O");
    }

    [Theory]
    [InlineData("RK BK - Pf", ". . - P")]
    [InlineData("RK R af", ". . .")]
    public void The_last_bottle_to_open_leaves_alone_a_key_that_is_going_and_a_hit_that_is_under_way(
        string before,
        string after
    )
    {
        using var game = new SketchGame(before, "goals: Bottle, Red 9");

        // The first key lands 0.7 s in, while the second key is on its way out and the bread under the bottle is hit.
        game["a1"].Brust(false, 0, true, false);
        // Puts the second hit 0.15 s before the first key lands, so the last bottle opens while
        // that hit is still being carried out.
        game.Driver.Run(0.55f);
        game.Hit("b1");

        game.Shows(after);
    }

    /// <summary>
    /// The two belt rows show the difference: a spiral is a piece and can ride, whereas bread is a
    /// layer, so a plain piece appears instead.
    /// </summary>
    [Theory]
    [InlineData(MysteryItemType.Bomb, "", "R@")]
    [InlineData(MysteryItemType.XLine_Ice, "", "R=i")]
    [InlineData(MysteryItemType.Rainbow, "", "%")]
    [InlineData(MysteryItemType.Bread4, "", "d")]
    [InlineData(MysteryItemType.IceCream, "", "x")]
    [InlineData(MysteryItemType.Normal_Lolly, "", "Rl")]
    [InlineData(MysteryItemType.Spiral, "belts: a1>b1", "S")]
    [InlineData(MysteryItemType.Bread4, "belts: a1>b1", "R")]
    public void A_mystery_piece_reveals_what_the_table_says_but_no_layer_on_a_belt(
        MysteryItemType outcome,
        string belt,
        string after
    )
    {
        using var game = new SketchGame("R? B", belt);
        OnlyColumn(ItemManager.Instance.m_MysteryData.List_Prob, (int)outcome);

        game.Hit("a1");

        game.Shows($"{after} B");
    }

    /// <summary>
    /// What leaves the end of an open belt enters at its start: on c1&gt;a1, R goes from a1 to c1
    /// while B moves to b1. A closed belt turns its four pieces round by one cell.
    /// </summary>
    [Theory]
    [InlineData("R G B!", "a1>c1", "B! R G")]
    [InlineData("R . B", "c1>a1", ". B R")]
    [InlineData(". G .", "a1>c1", ". . G")]
    [InlineData("R G \n Y B", "a1>b1>b2>a2>a1", "Y R \n B G")]
    public void A_belt_moves_its_pieces_one_cell_and_the_turn_waits_for_all_of_them(
        string before,
        string belt,
        string after
    )
    {
        using var game = new SketchGame(before, $"belts: {belt}");

        // Enters the belt step directly, so no player move is needed to run the belt.
        game.Match.SetStep(StepType.ConveyerBelt);
        game.Settle();

        game.Shows(after);
    }

    /// <summary>
    /// Clears every row and gives weight to one column, so a draw has the same outcome whichever
    /// row it uses. The arrays are changed in place, so this has to come after the game is built
    /// and before the draw. The column must lie within each row.
    /// </summary>
    private static void OnlyColumn(List<int[]> table, int column)
    {
        foreach (var row in table)
        {
            Array.Clear(row);
            row[column] = 1;
        }
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("flow: up", 180)]
    [InlineData("flow: right", 90)]
    [InlineData("flow: left", -90)]
    public void Spawners_stand_upright_whichever_way_their_cell_is_fed_while_markers_turn(
        string flow,
        float turn
    )
    {
        using var game = new SketchGame("R G", flow);
        var cell = game["a1"];

        var hopper = cell.GenPanel(PanelType.Creator_Empty, -1);
        var machine = cell.GenPanel(PanelType.Creator_Food, -1);
        // Goes into a static list on Board, from which the marker is read back below.
        cell.GenSpecialPanel(PanelType.FoodArrive, -1);

        Assert.Equal(
            (0f, 0f, turn),
            (hopper.Node.Rotation, machine.Node.Rotation, Board.m_ListFoodArvPanel[0].Node.Rotation)
        );
    }

    [Theory]
    [InlineData("", 0, -1)]
    [InlineData("flow: up", 0, 1)]
    [InlineData("flow: right", 1, 0)]
    [InlineData("flow: left", -1, 0)]
    public void Markers_are_drawn_on_the_edge_that_pieces_leave_by_and_an_exit_on_the_one_they_come_in_by(
        string flow,
        float x,
        float y
    )
    {
        using var game = new SketchGame("R G", flow);
        var cell = game["a1"];
        foreach (var kind in (PanelType[])[PanelType.FoodArrive, PanelType.Warp_In, PanelType.Warp_Out])
            cell.GenSpecialPanel(kind, -1);
        cell.GenSpecialPanel(PanelType.JellyBearStart, -1);
        Vector2 Drawn(Panel marker) => marker.m_SpriteRender.Node.Position.XY() - cell.GetBoardPos().XY();

        // Half a cell from the centre towards the side the flow leaves by; the exit gets the
        // opposite side. The bear's start ignores the flow and sits a fixed drop below. The
        // comparison allows for rounding in the rotated positions.
        var edge = new Vector2(x, y) * MatchDefine.BoardWidth / 2;
        Assert.Equal(
            [edge, edge, -edge, new(0, -BearStartPanel.Drop)],
            [
                Drawn(Board.m_ListFoodArvPanel[0]),
                Drawn(Board.m_ListWarpPanel[0]),
                Drawn(Board.m_ListWarpPanel[1]),
                Drawn(Board.m_ListBearStartPanel[0]),
            ],
            (expected, actual) => Vector2.Distance(expected, actual) < 1e-4f
        );
    }

    [Fact]
    public void A_spawn_in_the_middle_of_a_turn_turns_the_handle_on_from_where_it_is()
    {
        using var game = new SketchGame("R G");
        var machine = game["a1"].GenPanel(PanelType.Creator_Food, -1);
        var handle = machine
            .Node.FindAll<SpriteRenderer>()
            .Single(part => part.Sprite == Sprites.CreatorHandle)
            .Node;

        machine.AddAction();
        game.Driver.Run(0.1f);
        var halfway = handle.Rotation;
        machine.AddAction();
        game.Driver.Step();

        // The handle turns towards negative angles. A second spawn that began again from zero
        // would give a value above halfway and fail here.
        Assert.InRange(handle.Rotation, -360, halfway);
        game.Driver.Run(0.6f);
        Assert.Equal(0, handle.Rotation);
    }

    /// <summary>
    /// "False" means the callback came once and refused the hit; an empty text means it was not
    /// called at all.
    /// </summary>
    [Theory]
    [InlineData(PanelType.Default_Empty, "False")]
    [InlineData(PanelType.Fixed_Block, "False")]
    [InlineData(PanelType.MagicColor, "False")]
    [InlineData(PanelType.Creator_Empty, "False")]
    [InlineData(PanelType.IceCream_Creator, "False")]
    [InlineData(PanelType.Creator_Key, "False")]
    [InlineData(PanelType.Jam, "")]
    [InlineData(PanelType.Bottle_Cage, "")]
    public void The_layers_that_nothing_breaks_refuse_a_hit_and_those_that_nothing_hits_never_answer(
        PanelType kind,
        string answers
    )
    {
        using var game = new SketchGame("R G");
        List<bool> heard = [];

        game["a1"].GenPanel(kind, 1).Brust(null, (hit, _) => heard.Add(hit));

        Assert.Equal(answers, string.Join(' ', heard));
    }

    [Fact]
    public void A_layer_with_more_hit_points_than_pictures_shows_its_strongest_also_when_pooled()
    {
        using var game = new SketchGame("R1 G");
        var cell = game["a1"];
        var weak = cell.GetPanel(PanelType.Wafer_floor)!;
        cell.PanelDestroy(weak);

        var strong = cell.GenPanel(PanelType.Wafer_floor, weak.List_Sprite.Count + 2);

        // The destroyed panel is handed out again, so its old picture must be replaced. Its
        // strength is beyond the sprite list and has to be held to the last entry.
        Assert.Same(weak, strong);
        Assert.Equal(strong.List_Sprite[^1], strong.m_SpriteRender.Sprite);
    }

    [Fact]
    public void A_hit_whose_piece_is_gone_when_its_delay_ends_breaks_nothing_more()
    {
        using var game = new SketchGame("R1 - G");
        // The hit waits 0.3 s, and its piece is removed meanwhile. When the delay ends it finds no
        // piece, and the floor layer must stay whole.
        game["a1"].Brust(rangebrust: false, 0.3f, sound: true, comboscore: false);
        game["a1"].ItemDestroy();
        game.Match.SetStep(StepType.Matching);
        game.Settle();

        game.Shows("1 - G");
    }
}
