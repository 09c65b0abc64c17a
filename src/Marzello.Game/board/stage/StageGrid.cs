namespace Marzello.Game.Boards;

/// <summary>Reads a stage record as a grid, before any board is built from it. Cells are indices.</summary>
public readonly struct StageGrid(Stage stage)
{
    public static IEnumerable<int> Cells => Enumerable.Range(0, MatchDefine.CellCount);

    public static string Name(int cell) =>
        $"cell {cell} ({cell % MatchDefine.MaxX},{cell / MatchDefine.MaxX})";

    /// <summary>The cell at an offset; null beyond the edge.</summary>
    public static int? Step(int cell, int dx, int dy)
    {
        var x = cell % MatchDefine.MaxX + dx;
        var y = cell / MatchDefine.MaxX + dy;
        return x is >= 0 and < MatchDefine.MaxX && y is >= 0 and < MatchDefine.MaxY
            ? x + y * MatchDefine.MaxX
            : null;
    }

    public static int? Step(int cell, DROP_DIR side) =>
        side switch
        {
            DROP_DIR.U => Step(cell, 0, -1),
            DROP_DIR.D => Step(cell, 0, 1),
            DROP_DIR.L => Step(cell, -1, 0),
            DROP_DIR.R => Step(cell, 1, 0),
            _ => null,
        };

    public static int? Step(int cell, ConveyerBeltDir side) =>
        side switch
        {
            ConveyerBeltDir.Left => Step(cell, -1, 0),
            ConveyerBeltDir.Top => Step(cell, 0, -1),
            ConveyerBeltDir.Right => Step(cell, 1, 0),
            _ => Step(cell, 0, 1),
        };

    public static bool IsCreator(PanelType kind) =>
        kind is PanelType.Creator_Empty or (>= PanelType.Creator_Key_TimeBomb and <= PanelType.Creator_Food);

    /// <summary>True for the kinds that keep pieces out of their cell for the whole stage.</summary>
    public static bool IsPermanent(PanelType kind) =>
        IsCreator(kind)
        || kind
            is PanelType.Default_Empty
                or PanelType.Fixed_Block
                or PanelType.IceCream_Creator
                or (>= PanelType.JewelTree_A and <= PanelType.JewelTree_D);

    /// <summary>True for the kinds that take the place of a piece until they are broken.</summary>
    public static bool IsBreakableBlock(PanelType kind) =>
        kind
            is PanelType.Bread_Block
                or PanelType.IceCream_Block
                or PanelType.Ring
                or (>= PanelType.Cake_A and <= PanelType.S_Tree);

    public List<PanelData> Layers(int cell) => stage.panels[cell].listinfo;

    public PanelData? Layer(int cell, PanelType kind) => Layers(cell).Find(layer => layer.paneltype == kind);

    public bool Has(int cell, PanelType kind) => Layer(cell, kind) != null;

    public bool IsFixed(int cell) => Layers(cell).Exists(layer => IsPermanent(layer.paneltype));

    public bool CanHoldPiece(int cell) =>
        !IsFixed(cell) && !Layers(cell).Exists(layer => IsBreakableBlock(layer.paneltype));

    /// <summary>The sides that feed a cell once the stage has started.</summary>
    public DROP_DIR[] Sides(int cell)
    {
        var stored = cell < stage.DropDirs.Count ? stage.DropDirs[cell] : [];
        var sides = stage.isUseGravity ? stored : stored.Skip(1).Prepend(DROP_DIR.U);
        return [.. sides.Where(side => side != DROP_DIR.List)];
    }

    /// <summary>The first cell with the other end of this cell's warp end of the kind <paramref name="end"/>.</summary>
    public int? WarpPartner(int cell, PanelType end)
    {
        if (Layer(cell, end) is not { } warp)
            return null;
        var other = end == PanelType.Warp_In ? PanelType.Warp_Out : PanelType.Warp_In;
        var partner = Array.FindIndex(stage.panels, layers =>
            layers.listinfo.Exists(layer => layer.paneltype == other && layer.value == warp.value)
        );
        return partner < 0 ? null : partner;
    }
}
