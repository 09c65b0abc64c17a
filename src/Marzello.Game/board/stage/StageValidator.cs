/*
 * Tests a stage record and collects a line of text for each fault instead of stopping at the
 * first. Check builds a validator for one stage, CheckAll runs the tests, and Report appends to
 * the fault list that they share. The tests of the plain fields come first and cope with null
 * lists. Those of the cells' layers follow if CheckLayerLists found the lists readable, and the
 * cycle test also needs sound drop directions.
 */
namespace Marzello.Game.Boards;

/// <summary>Finds everything in a stage record that the rules could not run.</summary>
public sealed partial class StageValidator
{
    public const string UnknownName = "unknown name";

    private const int FewestColors = 2;

    private readonly Stage stage;
    private readonly StageGrid grid;
    /// <summary>
    /// Grows in the order of the tests. CheckDropDirs also compares its size before and after to
    /// learn whether it has added a fault itself.
    /// </summary>
    private readonly List<string> faults = [];

    private StageValidator(Stage stage)
    {
        this.stage = stage;
        grid = new StageGrid(stage);
    }

    /// <summary>Every fault as "field, cell: what is wrong"; empty for a sound stage.</summary>
    public static IReadOnlyList<string> Check(Stage stage)
    {
        var validator = new StageValidator(stage);
        validator.CheckAll();
        return validator.faults;
    }

    private void CheckAll()
    {
        // Both results are stored first, so that a failure of one test doesn't keep the other from
        // running.
        var layersReadable = CheckLayerLists();
        var sidesReadable = CheckDropDirs();
        CheckPieces();
        CheckSpawnLines();
        CheckColors();
        CheckGoals();
        CheckGifts();
        // The tests below read the kind of each layer, which would throw on a null one.
        if (!layersReadable)
            return;

        if (!StageGrid.Cells.Any(cell => grid.Has(cell, PanelType.Default_Full) && grid.CanHoldPiece(cell)))
            Report(nameof(stage.panels), "no playable cell");
        CheckLayerColors();
        CheckStrengths();
        CheckRoomForPieces();
        CheckBlocks(PanelType.Cake_A);
        CheckBlocks(PanelType.JewelTree_A);
        CheckBelts();
        if (sidesReadable)
            CheckCycles();
    }

    /// <summary>
    /// Returns false for a wrong number of cells, a null list or a null layer. An unknown kind is
    /// reported but still counts as readable, since its number can be compared like that of a known
    /// one.
    /// </summary>
    private bool CheckLayerLists()
    {
        var readable = CheckLength(nameof(stage.panels), stage.panels, MatchDefine.CellCount);
        foreach (var (cell, layers) in (stage.panels ?? []).Index())
        {
            if (layers?.listinfo == null || layers.listinfo.Contains(null!))
            {
                Report(nameof(stage.panels), cell, "the layer list is null or holds a null");
                readable = false;
            }
            else if (layers.listinfo.Exists(layer => !Enum.IsDefined(layer.paneltype)))
                Report(nameof(stage.panels), cell, $"{UnknownName} in paneltype");
        }
        return readable;
    }

    private bool CheckDropDirs()
    {
        const string field = nameof(stage.DropDirs);
        // Without gravity the list may be left empty, but a null one goes on and is reported as
        // having 0 entries.
        if (!stage.isUseGravity && stage.DropDirs is { Count: 0 })
            return true;

        var before = faults.Count;
        CheckLength(field, stage.DropDirs, MatchDefine.CellCount);
        foreach (var (cell, sides) in (stage.DropDirs ?? []).Index())
        {
            // All is true for an empty list as well, so a cell without entries gets the same fault
            // as one that holds just the List mark.
            if (sides == null || sides.All(side => side == DROP_DIR.List))
                Report(field, cell, "no direction");
            else if (!sides.All(Enum.IsDefined))
                Report(field, cell, UnknownName);
            else if (sides.Count(side => side == DROP_DIR.List) > 1)
                Report(field, cell, "more than one List mark");
        }
        return faults.Count == before;
    }

    private void CheckPieces()
    {
        CheckLength(nameof(stage.items), stage.items, MatchDefine.CellCount);
        // None is allowed in a cell although IsPiece refuses it, hence the separate test.
        foreach (var (cell, kind) in (stage.items ?? []).Index())
            if (kind != ItemType.None && !IsPiece(kind))
                Report(nameof(stage.items), cell, UnknownName);

        CheckLength(nameof(stage.colors), stage.colors, MatchDefine.CellCount);
        foreach (var (cell, color) in (stage.colors ?? []).Index())
            if (!Enum.IsDefined(color))
                Report(nameof(stage.colors), cell, UnknownName);

        if (stage.focus == null)
            Report(nameof(stage.focus), "is null");
        // The list holds cell numbers, not one entry per cell, so its length is free and the range
        // of its values is tested instead.
        foreach (var cell in stage.focus ?? [])
            if (cell is < 0 or >= MatchDefine.CellCount)
                Report(nameof(stage.focus), $"{cell} is not a cell");
    }

    private void CheckSpawnLines()
    {
        (string Field, bool[] Columns, bool[]? Rows)[] lines =
        [
            (nameof(stage.defaultSpawnLine), stage.defaultSpawnLine, stage.defaultSpawnLineY),
            (nameof(stage.foodSpawnLine), stage.foodSpawnLine, stage.foodSpawnLineY),
            (nameof(stage.SpiralSpawnLine), stage.SpiralSpawnLine, stage.SpiralSpawnLineY),
            (nameof(stage.DonutSpawnLine), stage.DonutSpawnLine, stage.DonutSpawnLineY),
            (nameof(stage.TimeBombSpawnLine), stage.TimeBombSpawnLine, stage.TimeBombSpawnLineY),
            (nameof(stage.MysterySpawnLine), stage.MysterySpawnLine, stage.MysterySpawnLineY),
            (nameof(stage.ChameleonSpawnLine), stage.ChameleonSpawnLine, stage.ChameleonSpawnLineY),
            (nameof(stage.KeySpawnLine), stage.KeySpawnLine, stage.KeySpawnLineY),
        ];
        // The row lines are tested under gravity alone; without it they may be null or of another
        // length. Adding Y to the name of a column field gives the name of its row field.
        foreach (var (field, columns, rows) in lines)
        {
            CheckLength(field, columns, MatchDefine.MaxX);
            if (stage.isUseGravity)
                CheckLength(field + "Y", rows, MatchDefine.MaxY);
        }
    }

    private void CheckColors()
    {
        const string field = nameof(stage.appearColor);
        // The length test has to come first: once it succeeds, the array isn't null and can be
        // counted. A wrong length therefore gives one fault, not two.
        if (
            CheckLength(field, stage.appearColor, MatchDefine.MaxColor)
            && stage.appearColor.Count(on => on) < FewestColors
        )
            Report(field, "fewer than two colours");
    }

    private void CheckGoals()
    {
        CheckName(nameof(stage.missionType), stage.missionType);
        if (stage.missionInfo == null)
            Report(nameof(stage.missionInfo), "is null");
        // An empty list passes. A null goal is reported under its index, such as missionInfo[0],
        // and skipped because its type and kind can't be read.
        foreach (var (index, goal) in (stage.missionInfo ?? []).Index())
        {
            var field = $"{nameof(stage.missionInfo)}[{index}]";
            if (goal == null)
            {
                Report(field, "is null");
                continue;
            }
            CheckName($"{field}.{nameof(goal.type)}", goal.type);
            CheckName($"{field}.{nameof(goal.kind)}", goal.kind);
        }
    }

    private void CheckGifts()
    {
        CheckName(nameof(stage.Mystery_SettingType), stage.Mystery_SettingType);
        CheckName(nameof(stage.S_Tree_SettingType), stage.S_Tree_SettingType);
        // One fault stands for the whole list, however many of its entries are unknown.
        if (
            CheckLength(nameof(stage.JewelTreeItem), stage.JewelTreeItem, Stage.JewelCount)
            && !stage.JewelTreeItem.All(IsPiece)
        )
            Report(nameof(stage.JewelTreeItem), UnknownName);
        if (
            CheckLength(nameof(stage.JewelTreeItemColor), stage.JewelTreeItemColor, Stage.JewelCount)
            && !stage.JewelTreeItemColor.All(Enum.IsDefined)
        )
            Report(nameof(stage.JewelTreeItemColor), UnknownName);
    }

    /// <summary>
    /// None and CondItem_Last are declared in the enum, so IsDefined alone would let them through.
    /// </summary>
    private static bool IsPiece(ItemType kind) =>
        Enum.IsDefined(kind) && kind is not (ItemType.None or ItemType.CondItem_Last);

    private void CheckName<T>(string field, T value)
        where T : struct, Enum
    {
        if (!Enum.IsDefined(value))
            Report(field, UnknownName);
    }

    /// <summary>
    /// A null list never equals the length and is reported as having 0 entries, so true also means
    /// that the list isn't null. Callers rely on this when they read the entries after &amp;&amp;.
    /// </summary>
    private bool CheckLength<T>(string field, IReadOnlyCollection<T>? entries, int length)
    {
        if (entries?.Count == length)
            return true;
        Report(field, $"has {entries?.Count ?? 0} entries instead of {length}");
        return false;
    }

    private void Report(string field, string fault) => faults.Add($"{field}: {fault}");

    private void Report(string field, int cell, string fault) =>
        Report($"{field}, {StageGrid.Name(cell)}", fault);
}
