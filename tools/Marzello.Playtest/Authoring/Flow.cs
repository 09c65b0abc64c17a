namespace Marzello.Playtest.Authoring;

/// <summary>Where a stage's pieces come from and go to, read from its record.</summary>
public sealed class Flow(Stage stage)
{
    private readonly StageGrid grid = new(stage);

    /// <summary>Every line of three cells.</summary>
    public static IReadOnlyList<int[]> Triples { get; } =
    [
        .. from cell in StageGrid.Cells
        from axis in new[] { (X: 1, Y: 0), (X: 0, Y: 1) }
        let last = StageGrid.Step(cell, 2 * axis.X, 2 * axis.Y)
        where last != null
        select new[] { cell, (cell + last.Value) / 2, last.Value },
    ];

    /// <summary>The cells that hold pieces once everything breakable is gone.</summary>
    public IEnumerable<int> Open => StageGrid.Cells.Where(cell => !grid.IsFixed(cell));

    /// <summary>The open cells that feed no other.</summary>
    public List<int> Ends => [.. Open.Except(Open.Select(Source).OfType<int>())];

    public static IEnumerable<int> Neighbours(int cell) =>
        Enum.GetValues<DROP_DIR>().Select(side => StageGrid.Step(cell, side)).OfType<int>();

    public static bool IsCaged(StageGrid grid, int cell) =>
        grid.Has(cell, PanelType.Lolly_Cage) || IsSealed(grid, cell);

    public static bool CanSwap(StageGrid grid, int cell) => grid.CanHoldPiece(cell) && !IsCaged(grid, cell);

    public static bool CanMatch(StageGrid grid, int cell) => grid.CanHoldPiece(cell) && !IsSealed(grid, cell);

    /// <summary>The cell that feeds this one, across holes and through warps; null for the edge of the board.</summary>
    public int? Source(int cell) => grid.WarpPartner(cell, PanelType.Warp_Out) ?? Upstream(cell);

    /// <summary>True when the cell's pieces come by the spawn lines.</summary>
    public bool IsSpawnPoint(int cell) =>
        (Source(cell) is not { } source || grid.Has(source, PanelType.Creator_Empty))
        && IsOnLine(cell, stage.defaultSpawnLine, stage.defaultSpawnLineY);

    public bool IsOnLine(int cell, bool[] columns, bool[]? rows) =>
        columns[cell % MatchDefine.MaxX] && (!stage.isUseGravity || rows![cell / MatchDefine.MaxX]);

    /// <summary>The machine that feeds this cell, if one does.</summary>
    public PanelType? Machine(int cell) =>
        Source(cell) is { } source
            ? grid.Layers(source)
                .Find(layer =>
                    layer.paneltype != PanelType.Creator_Empty && StageGrid.IsCreator(layer.paneltype)
                )
                ?.paneltype
            : null;

    /// <summary>The cells among <paramref name="passable"/> that new pieces reach, straight or sliding round a blocker.</summary>
    public HashSet<int> Refilled(IReadOnlyCollection<int> passable)
    {
        var fed = passable.Where(cell => IsSpawnPoint(cell) || Machine(cell) != null).ToHashSet();
        for (var before = -1; before != fed.Count; )
        {
            before = fed.Count;
            foreach (var cell in passable)
                if (
                    Source(cell) is { } source
                    && (fed.Contains(source) || Diagonals(cell, source).Any(fed.Contains))
                )
                    fed.Add(cell);
        }
        return fed;
    }

    private static bool IsSealed(StageGrid grid, int cell) =>
        grid.Has(cell, PanelType.Ice_Cage) || grid.Has(cell, PanelType.Bottle_Cage);

    private DROP_DIR Side(int cell) => grid.Sides(cell)[0];

    private int? Upstream(int cell)
    {
        // Bounded, because the compiler asks before the validator has refused a cycle of holes.
        var next = StageGrid.Step(cell, Side(cell));
        for (
            var crossed = 0;
            crossed < MatchDefine.CellCount && next is { } hole && grid.Has(hole, PanelType.Default_Empty);
            crossed++
        )
            next = StageGrid.Step(hole, Side(hole));
        return next;
    }

    private IEnumerable<int> Diagonals(int cell, int source) =>
        StageGrid.Step(cell, Side(cell)) != source
            ? []
            : Neighbours(source)
                .Where(other =>
                    Math.Abs(other - source) != Math.Abs(cell - source) && Side(other) == Side(cell)
                );
}
