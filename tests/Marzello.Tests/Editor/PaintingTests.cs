/*
 * Checks what strokes and wheel turns on the level editor's board leave in the stage record and on
 * the screen. A test picks a palette entry by its caption, strokes cells with queued pointer
 * events, then reads the record through Cell, Chain or Edited, or the drawn nodes through Manager.
 * The pick has to come first, because a stroke works with the entry selected at that moment. Cells
 * are numbered along rows of nine, so the cell below n is n + 9.
 */
using static Marzello.Tests.Editor.EditorSession;

namespace Marzello.Tests.Editor;

public sealed class PaintingTests : IDisposable
{
    /// <summary>
    /// Row 4, column 4 of the nine-cell rows, so it has a neighbour on each side.
    /// </summary>
    private const int Spot = 40;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one starts from an editor on
    /// an unpainted stage.
    /// </summary>
    private readonly EditorSession session = new();

    /// <summary>Where a cell's belt-end marker stands, in whole units, and how far it is turned.</summary>
    private static (int X, int Y, int Degrees) EndMark(int cell)
    {
        // Single makes this throw unless exactly one active marker is found, so a closed belt
        // cell, or one marked twice, fails here.
        var mark = Manager
            .GetEBoard(cell)!
            .Node.FindAll<Image>()
            .Single(image => image.Node.IsActive && image.Sprite == Sprites.BeltEndAcross);
        var (place, degrees) = (mark.Node.LocalPosition, mark.Node.Rotation);
        Assert.Equal(mark.NaturalSize, mark.Size);
        return ((int)MathF.Round(place.X), (int)MathF.Round(place.Y), (int)MathF.Round(degrees));
    }

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Strokes are applied from left to right, and a leading minus erases with that entry picked.
    /// Fixed_Block, for example, drives out both the Jam and the Donut painted after it, while
    /// Ice_Cage and Jam stay together. The erasing entry need not match exactly: Bread_Block 1
    /// removes a Bread_Block of 3, and Ghost turns a Donut back into Normal.
    /// </summary>
    [Theory]
    [InlineData("Default_Empty, Ice_Cage 2", "Default_Full Ice_Cage:2 | None")]
    [InlineData("Ice_Cage 1, Jam, Bomb RED", "Default_Full Jam Ice_Cage:1 | Bomb")]
    [InlineData("Fixed_Block 1, Jam, Donut", "Default_Full Fixed_Block:1 | None")]
    [InlineData("Wafer_floor 2, MagicColor", "Default_Full MagicColor | Normal")]
    [InlineData("Bread_Block 3, Lolly_Cage 1, Warp_In, Creator_Food", "Default_Full Creator_Food | None")]
    [InlineData("Creator_Key, -Lolly_Cage 1", "Default_Full | None")]
    [InlineData("Bread_Block 3, -Bread_Block 1", "Default_Full | Normal")]
    [InlineData("Ice_Cage 1, -Default_Full", "Default_Empty | None")]
    [InlineData("Creator_Empty, -Default_Empty", "Default_Full | Normal")]
    [InlineData("Donut, -Ghost", "Default_Full | Normal")]
    public void A_cell_holds_only_what_may_share_it(string strokes, string expected)
    {
        foreach (var stroke in strokes.Split(", "))
            _ = stroke is ['-', .. var erased]
                ? session.Pick(erased).Erase(Spot)
                : session.Pick(stroke).Paint(Spot);

        Assert.Equal(expected, Cell(Spot));
    }

    /// <summary>
    /// A cake takes a square of two by two cells from its upper left one. Cell 8 ends its row and
    /// 75 would need 84 and 85 below it, so both strokes must leave nothing, not even a part. The
    /// empty count text shows that, as it lists neither Normal pieces nor the Default_Full layer.
    /// </summary>
    [Fact]
    public void A_block_is_painted_whole_or_not_at_all()
    {
        session.Pick("Cake_A 3").Paint(8).Paint(75);
        Assert.Equal("", Manager.TextInfo.Text);

        session.Paint(66);
        // Index 1 is the name of the layer above Default_Full: "Default_Full Cake_A:3 | None"
        // would split into Default_Full, Cake_A, 3 and so on.
        Assert.Equal(
            ["Cake_A", "Cake_B", "Cake_C", "Cake_D"],
            new[] { 66, 67, 75, 76 }.Select(cell => Cell(cell).Split(' ', ':')[1])
        );
    }

    [Theory]
    [InlineData(PanelType.Warp_In, -30)]
    [InlineData(PanelType.Warp_Out, 30)]
    [InlineData(PanelType.FoodArrive, -30)]
    [InlineData(PanelType.JellyBearStart, -30)]
    public void A_marker_is_drawn_at_the_size_of_its_art_near_the_bottom_or_a_warp_exit_near_the_top(
        PanelType kind,
        float y
    )
    {
        session.Pick($"{kind}").Paint(Spot);
        // The palette's own picture of the kind tells which of the cell's images is the marker.
        var sprite = CompManager.GetPanelComp(kind, PanelComp.NoDefence, 0)!.m_Image.Sprite;
        var marker = Manager
            .GetEBoard(Spot)!
            .Node.FindAll<Image>()
            .Single(image => image.Node.IsActive && image.Sprite == sprite);
        Assert.Equal(
            (new Vector2(0, y), marker.NaturalSize),
            (new Vector2(marker.Node.LocalPosition.X, marker.Node.LocalPosition.Y), marker.Size)
        );
    }

    /// <summary>
    /// Cell 0 is painted first, so Donut is certainly selected when the middle button passes over 1
    /// to 3.
    /// </summary>
    [Fact]
    public void A_middle_button_drag_paints_nothing()
    {
        session.Pick("Donut").Paint(0).Drag(PointerButton.Middle, 1, 2, 3);
        Assert.Equal(["Donut", "Normal", "Normal", "Normal"], Edited.items[..4].Select(kind => $"{kind}"));
    }

    [Fact]
    public void The_counts_list_pieces_and_then_layers_in_one_column_with_the_figures_in_yellow()
    {
        session.Pick("Ice_Cage 1").Paint(0).Pick("Donut").Paint(3, 4, 5);
        // The key stays down during the erase. That is why cell 5 ends with no piece at all, where
        // a plain erase would put Normal back, and why two Donuts are counted.
        Input.QueueKey(Key.LeftControl, down: true);
        session.Erase(5);

        Assert.Equal(
            "Donut\n<color=yellow>2</color>\nIce_Cage\n<color=yellow>1</color>\n",
            Manager.TextInfo.Text
        );
        // Sorting by height, highest first, gives the lines as they are read on screen, whatever
        // order the nodes have in the tree.
        Assert.Equal(
            [("Donut", false), ("2", true), ("Ice_Cage", false), ("1", true)],
            Manager
                .TextInfo.Node.FindAll<Label>()
                .OrderByDescending(line => line.Node.Position.Y)
                .Select(line => (line.Text, line.Style.Color == Palette.Gold))
        );
        Assert.Equal(ItemType.None, Edited.items[5]);
    }

    /// <summary>
    /// Painting L on an untouched cell gives U and L together. Erasing leaves U alone, and painting
    /// the erased cell 2 again gives L without U, so the two kinds of cell answer the same stroke
    /// differently.
    /// </summary>
    [Fact]
    public void Arrows_add_up_until_they_are_erased()
    {
        session.Pick("Fed from L").Paint(0, 1, 2).Erase(1, 2).Paint(2);

        Assert.Equal(
            [
                [DROP_DIR.U, DROP_DIR.L],
                [DROP_DIR.U],
                [DROP_DIR.L],
            ],
            Edited.DropDirs[..3]
        );
    }

    [Fact]
    public void One_palette_fold_out_shows_at_a_time_for_they_overlap_and_a_pick_folds_only_its_own()
    {
        static CompManager Button(string name) =>
            Manager.PaletteButtons.Single(button => button.Node.Name == name);
        static Rect FoldOut(CompManager button) =>
            button.Node.Find("Extension")!.FindInChildren<Collider>()!.WorldBounds;
        var (upper, lower, apart) = (Button("Normal Rnd"), Button("JellyBear Rnd"), Button("Ice_Cage 1"));

        session.Unfold(upper);
        // Measured while upper is still unfolded, because opening lower folds it up again.
        var upperFoldOut = FoldOut(upper);
        session.Unfold(lower);
        Assert.True(FoldOut(lower).Intersect(upperFoldOut).Area > 0.5f * upperFoldOut.Area);
        Assert.Equal((false, true), (upper.m_ShowExtention, lower.m_ShowExtention));

        // A pick elsewhere leaves the open fold-out alone; only picking one of its own variants,
        // as below, closes it.
        session.Game.Tap(apart);
        session.Game.Step();
        Assert.Equal(("Ice_Cage 1", true), (Manager.SelectComp?.Caption, lower.m_ShowExtention));
        session.Game.Tap("Variant JellyBear Rnd");
        session.Game.Step();
        Assert.Equal(("JellyBear Rnd", false), (Manager.SelectComp?.Caption, lower.m_ShowExtention));
    }

    /// <summary>
    /// The cells form a ring of two by two: 10 and 11 above, 19 and 20 below. The stroke joins
    /// neighbours but leaves the start at 10 and the end at 19 open.
    /// </summary>
    [Fact]
    public void A_belt_stroke_makes_a_chain_that_the_wheel_closes()
    {
        session.Pick("ConveyerBelt").Paint(10, 11, 20, 19);
        Assert.Equal(
            "Start Left>Right 10, Mid Left>Bottom 10, Mid Top>Left 10, End Right>Right 10",
            Chain(10, 11, 20, 19)
        );

        // The start now takes in from its bottom and the end gives out at its top. They face each
        // other between 10 and 19, so both become Mid and no open end is left.
        session.Wheel(10, 1).Wheel(19, 1).Wheel(19, 1);
        Assert.Equal(
            "Mid Bottom>Right 10, Mid Left>Bottom 10, Mid Top>Left 10, Mid Right>Top 10",
            Chain(10, 11, 20, 19)
        );
        Assert.Empty(StageValidator.Check(Edited));
    }

    /// <summary>
    /// The marker stands 30 units from the middle, turned by 90 degrees at the left or right and by
    /// 0 at the top or bottom. Negative notches carry it clockwise: at cell 11 one takes it from
    /// the right to the bottom, and two more to the top.
    /// </summary>
    [Fact]
    public void An_open_end_is_marked_at_its_side_of_the_cell_lying_along_it()
    {
        session.Pick("ConveyerBelt").Paint(10, 11);
        Assert.Equal([(-30, 0, 90), (30, 0, 90)], [EndMark(10), EndMark(11)]);

        session.Wheel(10, 1);
        Assert.Equal((0, -30, 0), EndMark(10));
        session.Wheel(11, -1);
        Assert.Equal((0, -30, 0), EndMark(11));
        session.Wheel(11, -1).Wheel(11, -1);
        Assert.Equal((0, 30, 0), EndMark(11));
    }

    [Fact]
    public void Ends_that_touch_stay_open_until_they_face_each_other()
    {
        // Closed at once, two cells would each take in and give out on the same side.
        session.Pick("ConveyerBelt").Paint(10, 11);
        Assert.Equal("Start Left>Right 10, End Left>Right 10", Chain(10, 11));
        Assert.Empty(StageValidator.Check(Edited));
    }

    [Fact]
    public void A_belt_stroke_leaves_out_cells_that_share_no_side_with_its_last()
    {
        // Back over its own first cell, and from there on to one that touches only that.
        session.Pick("ConveyerBelt").Paint(10, 11, 10, 19);

        // Cell 19 lies below 10 but only diagonally from 11. It stays plain because the way back
        // over 10 does not make 10 the stroke's last cell again.
        Assert.Equal("Default_Full | Normal", Cell(19));
        Assert.Empty(StageValidator.Check(Edited));
    }

    /// <summary>
    /// Writes each belt as type, side in, side out and index. The belt is read from the layer above
    /// Default_Full, so each cell given must hold one.
    /// </summary>
    private static string Chain(params int[] cells) =>
        string.Join(
            ", ",
            cells
                .Select(cell => StageFile.ReadBelt(Edited.panels[cell].listinfo[1].addData)!)
                .Select(belt => $"{belt.Type} {belt.Dir_In}>{belt.Dir_Out} {belt.WaropIndex}")
        );

    /// <summary>
    /// Counting down stops at zero. Had the two notches down gone below it, the three up would end
    /// short of 3.
    /// </summary>
    [Fact]
    public void Control_and_the_wheel_number_a_warp_from_zero_up()
    {
        session.Pick("Warp_In").Paint(Spot);
        Input.QueueKey(Key.LeftControl, down: true);
        session.Wheel(Spot, -2).Wheel(Spot, 3);

        Assert.Equal(3, Edited.panels[Spot].listinfo[1].value);
    }
}
