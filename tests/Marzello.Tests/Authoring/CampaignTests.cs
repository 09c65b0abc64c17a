/*
 * Checks the campaign's stage designs and the compiler and lint that stand behind them. Two tests
 * work on the real campaign: its files must equal a fresh build, and its stages together must use
 * the game's vocabulary. The others compile short inline designs through Compile, then look at the
 * resulting stage, at what StageLint reports, or at the exception.
 */
using Marzello.Playtest.Authoring;

namespace Marzello.Tests.Authoring;

public class CampaignTests
{
    /// <summary>
    /// Four plain rows, so a row appended to it is row 5 in cell names such as f5.
    /// </summary>
    private const string Room = " .....\n .....\n .....\n .....\n";

    [Fact]
    public void The_shipped_stage_files_are_what_the_designs_build()
    {
        var campaign = Campaign.Locate();
        var faults = new List<string>();

        // Build adds problems to the list and returns file names with their texts. The comparison
        // below is exact, line endings included.
        var files = campaign.Build(faults);

        Assert.Empty(faults);
        Assert.Empty(
            files
                .Where(file => File.ReadAllText(Path.Combine(campaign.StageFolder, file.Key)) != file.Value)
                .Select(file => file.Key)
        );
    }

    [Fact]
    public void The_campaign_uses_every_piece_layer_goal_and_direction()
    {
        var stages = Campaign.Locate().ReadDesigns().ConvertAll(StageCompiler.Compile);

        // The expected values are the enum members that no stage may need. A newly added member
        // fails here until some stage uses it.
        Assert.Equal([ItemType.CondItem_Last], Unused(stage => stage.items));
        Assert.Empty(
            Unused(stage => stage.panels.SelectMany(cell => cell.listinfo).Select(layer => layer.paneltype))
        );
        Assert.Equal([MissionKind.None], Unused(stage => stage.missionInfo.Select(goal => goal.kind)));
        Assert.Equal([DROP_DIR.List], Unused(stage => stage.DropDirs.SelectMany(sides => sides)));

        T[] Unused<T>(Func<Stage, IEnumerable<T>> used)
            where T : struct, Enum => [.. Enum.GetValues<T>().Except(stages.SelectMany(used))];
    }

    /// <summary>
    /// The five typed columns a to e appear mirrored in f to i: the ice typed at d5 is also at f5,
    /// and the F of a5 at i5. Two wafer cells of strength 2 thus make the goal 4. The full cell and
    /// the arrival marker in the stack were not typed.
    /// </summary>
    [Fact]
    public void A_design_gets_what_the_rules_need_and_its_author_left_out()
    {
        var stage = Compile(Room + " F..i.  ...2.\n" + "goals: Wafer, Parfait 2");

        PanelType[] stack =
        [
            PanelType.Default_Full,
            PanelType.Wafer_floor,
            PanelType.Ice_Cage,
            PanelType.FoodArrive,
        ];
        Assert.Equal(stack, stage.panels[Words.Cell("f5")].listinfo.Select(layer => layer.paneltype));
        Assert.Equal(
            (ItemType.Misson_Food4, ColorType.None),
            (stage.items[Words.Cell("i5")], stage.colors[Words.Cell("i5")])
        );
        Assert.Equal([4, 2], stage.missionInfo.Select(goal => goal.count));
        Assert.Empty(StageLint.Check(stage));
    }

    /// <summary>
    /// These designs compile, and the fault is a fragment of one report; others may stand beside
    /// it. Reported coordinates count from zero on nine columns: cell 49 is 5 x 9 + 4, written
    /// (4,5).
    /// </summary>
    [Theory]
    [InlineData(Room + " ...##\n .....\ngoals: Red 9", "cell 49 (4,5) is never refilled")]
    [InlineData(" .....\n aaaaa\n" + Room + "goals: Bread", "cramped")]
    [InlineData(Room + "goals: Wafer", "Wafer starts met")]
    [InlineData(Room + " D....\ngoals: Donut 3", "Donut asks for more")]
    [InlineData(Room + " ....g\ngoals: Bottle", "no keys")]
    [InlineData(Room + " ~....\n -----\n .....\ngoals: Jam", "cell 54 (0,6) is out of the jam's reach")]
    [InlineData(Room + "goals: Red 9\nwarps: a2>i1", "warp entrance inside a chain")]
    [InlineData(Room + " ....l\ngoals: Red 9\nbelts: a5>i5", "cage on a belt")]
    public void A_stage_that_loads_but_plays_badly_is_reported(string design, string fault) =>
        Assert.Contains(StageLint.Check(Compile(design)), found => found.Contains(fault));

    /// <summary>
    /// The swap puts red at e3 beside d3, but the third red is at g3 and f3 breaks the line. Unlike
    /// the lint faults, this stops compilation.
    /// </summary>
    [Fact]
    public void A_lesson_whose_swap_matches_nothing_is_refused() =>
        Assert.Throws<FormatException>(() =>
            Compile(Room + "goals: Red 9\npaint: red e2 d3 g3\nlesson: e2>e3")
        );

    private static Stage Compile(string design) =>
        StageCompiler.Compile(Design.ReadAll("test", $"1. Test (easy)\ncolors: 5\n{design}")[0]);
}
