/*
 * Checks that StageFile.Read refuses stages that cannot run and names the place, and that a valid
 * stage comes through Write and Read unchanged. The cases in Breakages start from Plain, change
 * the stage in memory and pass it through Write, so that Read works on real text. Cells are
 * numbered from the left of the top row, nine to a row: cell 20 is (2,2), as 2 + 2 * 9. A side in
 * DropDirs tells where a cell's pieces come from, so U stands for ordinary falling.
 */
namespace Marzello.Tests.Boards;

public class StageFileTests
{
    /// <summary>
    /// Pairs the start of the expected message, after the file name, with the change that earns it;
    /// a new case needs nothing but an entry. In the first cycle, cell 4 draws from cell 13 below,
    /// which itself draws from cell 4 above, so the two feed each other.
    /// </summary>
    private static readonly Dictionary<string, Action<Stage>> Breakages = new()
    {
        ["items: has 80 entries"] = stage => stage.items = stage.items[1..],
        ["KeySpawnLineY: has 0 entries"] = stage => stage.KeySpawnLineY = null,
        ["DropDirs: has 0 entries"] = stage => stage.DropDirs.Clear(),
        ["DropDirs, cell 3 (3,0): no direction"] = stage => stage.DropDirs[3] = [DROP_DIR.List],
        ["focus: 81 is not a cell"] = stage => stage.focus.Add(81),
        ["appearColor: fewer than two"] = stage =>
            stage.appearColor = [true, false, false, false, false, false],
        ["panels: no playable cell"] = stage =>
            Array.ForEach(stage.panels, cell => cell.listinfo[0].paneltype = PanelType.Default_Empty),
        ["DropDirs, cell 4 (4,0): direction cycle"] = stage => stage.DropDirs[4] = [DROP_DIR.D],
        ["DropDirs, cell 0 (0,0): direction cycle"] = stage =>
        {
            // Pieces that reach the foot of column 0 come out again at its head, so the column
            // feeds itself.
            Lay(stage, 0, PanelType.Warp_Out);
            Lay(stage, 72, PanelType.Warp_In);
        },
        ["panels, cell 8 (8,0): broken 2×2 block"] = stage =>
        {
            // The offsets 1, 9 and 10 are those of a proper block, but cell 8 ends its row, so 9
            // and 18 lie in column 0 on the other side of the board.
            foreach (var (part, cell) in new[] { 8, 9, 17, 18 }.Index())
                Lay(stage, cell, PanelType.Cake_A + part);
        },
        ["panels, cell 10 (1,1): broken 2×2 block"] = stage => Lay(stage, 10, PanelType.JewelTree_D),
        ["panels, cell 20 (2,2): Ring colour 0"] = stage => Lay(stage, 20, PanelType.Ring),
        ["panels, cell 20 (2,2): Cracker colour 8"] = stage => Lay(stage, 20, PanelType.Cracker, 8),
        ["panels, cell 20 (2,2): a Bottle_Cage needs 1 to 3 keys, not 4"] = stage =>
            Lay(stage, 20, PanelType.Bottle_Cage, 4),
        ["panels, cell 20 (2,2): an IceCream_Block needs a strength of 1 or more, not 0"] = stage =>
            Lay(stage, 20, PanelType.IceCream_Block, 0),
        ["panels, cell 20 (2,2): a Ring shares"] = stage =>
        {
            Lay(stage, 20, PanelType.Ring, 1);
            Lay(stage, 20, PanelType.Bread_Block, 1);
        },
        ["panels, cell 20 (2,2): an S_Tree stands on"] = stage =>
        {
            // Lay appends, and the order of panels is their order from the bottom up. Here the
            // tree comes second and stands on the block; in the next case it comes first and
            // stands under one.
            Lay(stage, 20, PanelType.Bread_Block, 1);
            Lay(stage, 20, PanelType.S_Tree, 1);
        },
        ["panels, cell 20 (2,2): an S_Tree stands under"] = stage =>
        {
            Lay(stage, 20, PanelType.S_Tree, 1);
            Lay(stage, 20, PanelType.Fixed_Block, 1);
        },
        ["panels, cell 30 (3,3): broken belt: addData"] = stage => Lay(stage, 30, PanelType.ConveyerBelt),
        ["panels, cell 30 (3,3): broken belt: no belt goes on"] = stage =>
        {
            // The start leads right into cell 31, which has no belt; the end in 32 is one cell too
            // far away.
            LayBelt(stage, 30, ConveyerBeltType.Start);
            LayBelt(stage, 32, ConveyerBeltType.End);
        },
    };

    /// <summary>
    /// Passes on the keys instead of the delegates, so that the test runner can list each case by
    /// its text.
    /// </summary>
    public static TheoryData<string> Faults => [.. Breakages.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_stage_that_cannot_run_is_refused_naming_file_field_and_cell(string fault)
    {
        var stage = Plain();
        Breakages[fault](stage);

        Assert.Null(StageFile.Read("7.txt", StageFile.Write(stage), out var faults));
        // Compares only the beginning, and other faults may stand beside the expected one.
        Assert.Contains(faults, found => found.StartsWith($"7.txt: {fault}", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(null, "missing")]
    [InlineData("null", "no stage")]
    [InlineData("{\"panels\":[", "does not parse")]
    [InlineData("{\"limit_Move\":\"many\"}", "limit_Move: does not parse")]
    [InlineData("{\"panels\":null,\"missionInfo\":[null]}", "missionInfo[0]: is null")]
    public void Unreadable_text_is_refused(string? text, string fault)
    {
        Assert.Null(StageFile.Read("7.txt", text, out var faults));
        Assert.Contains(faults, found => found.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void All_unknown_names_are_reported_in_one_run()
    {
        var stage = Plain();
        stage.items[5] = ItemType.Bomb;
        Lay(stage, 40, PanelType.Bread_Block, 1);
        // The names are changed in the text because the enums cannot hold an unknown one. The
        // quotes keep the first replacement away from longer names that contain Bomb.
        var text = StageFile.Write(stage).Replace("\"Bomb\"", "\"Boom\"").Replace("Bread_Block", "Toast");

        StageFile.Read("7.txt", text, out var faults);

        // The full list fixes the order, panels before items, and allows no further fault.
        Assert.Equal(
            [
                "7.txt: panels, cell 40 (4,4): unknown name in paneltype",
                "7.txt: items, cell 5 (5,0): unknown name",
            ],
            faults
        );
    }

    [Fact]
    public void Opposed_flows_from_one_creator_warps_and_belts_survive_a_round_trip()
    {
        var stage = Plain();
        // Cell 4 draws from below and cell 22 from above, both out of cell 13. Without the creator
        // there, this is the cycle refused in Breakages.
        stage.DropDirs[4] = [DROP_DIR.D];
        Lay(stage, 13, PanelType.Creator_Food);
        // The foot of column 0 leads to the head of column 1, so unlike a warp back into its own
        // column this closes no loop.
        Lay(stage, 72, PanelType.Warp_In);
        Lay(stage, 1, PanelType.Warp_Out);
        LayBelt(stage, 30, ConveyerBeltType.Start);
        LayBelt(stage, 31, ConveyerBeltType.End);
        var text = StageFile.Write(stage);

        var read = StageFile.Read("7.txt", text, out var faults);

        Assert.Empty(faults);
        // Comparing the texts covers whatever Write puts out, without going through the fields of
        // Stage.
        Assert.Equal(text, StageFile.Write(read));
        Assert.StartsWith("{\"DropDirs\":[[\"U\"],", text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0, 81)]
    [InlineData(81, 162)]
    public void Gravity_from_above_adds_a_side_for_every_cell_and_turns_the_first_81_up(int held, int after)
    {
        var stage = new Stage();
        for (var cell = 0; cell < held; cell++)
            stage.DropDirs.Add([DROP_DIR.L, DROP_DIR.R]);

        // Appends 81 lists whatever is there, and sets the first side of the first 81 to U. With
        // 81 held, [L, R] becomes [U, R] and the count 162, so a valid stage needs this call once,
        // on an empty list.
        stage.CreateGravity();

        Assert.Equal(after, stage.DropDirs.Count);
        Assert.All(stage.DropDirs, sides => Assert.Equal(DROP_DIR.U, sides[0]));
        Assert.All(stage.DropDirs.Take(held), sides => Assert.Equal([DROP_DIR.U, DROP_DIR.R], sides));
    }

    private static Stage Plain()
    {
        var stage = new Stage { isUseGravity = true, appearColor = [true, true, true, true, false, false] };
        stage.CreateGravity();
        // Default_Full becomes listinfo[0] of each cell. The breakage without a playable cell
        // relies on that index, and panels laid later come on top.
        foreach (var cell in StageGrid.Cells)
            Lay(stage, cell, PanelType.Default_Full, -1);
        return stage;
    }

    private static void Lay(Stage stage, int cell, PanelType kind, int defence = 0, string? addData = null) =>
        stage
            .panels[cell]
            .listinfo.Add(
                new PanelData
                {
                    paneltype = kind,
                    defence = defence,
                    addData = addData,
                }
            );

    /// <summary>
    /// The belt's own data are stored as JSON text inside addData, so they are written once here
    /// and again, as a string, with the stage.
    /// </summary>
    private static void LayBelt(Stage stage, int cell, ConveyerBeltType type) =>
        Lay(
            stage,
            cell,
            PanelType.ConveyerBelt,
            -1,
            StageFile.Write(new ConveyerBeltInfo { Type = type, Dir_Out = ConveyerBeltDir.Right })
        );
}
