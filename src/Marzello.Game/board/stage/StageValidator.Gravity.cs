namespace Marzello.Game.Boards;

public sealed partial class StageValidator
{
    /// <summary>Refill follows each cell to its sources, so no cell may be fed from itself.</summary>
    private void CheckCycles()
    {
        var onPath = new bool[MatchDefine.CellCount];
        var done = new bool[MatchDefine.CellCount];
        foreach (var cell in StageGrid.Cells)
            Visit(cell);

        void Visit(int cell)
        {
            if (done[cell])
                return;
            if (onPath[cell])
            {
                Report(nameof(stage.DropDirs), cell, "direction cycle: the cell is fed from itself");
                return;
            }
            onPath[cell] = true;
            foreach (var source in Sources(cell).Distinct())
                Visit(source);
            done[cell] = true;
        }
    }

    private IEnumerable<int> Sources(int cell)
    {
        // Pieces cross a hole; every other permanent blocker ends the chain.
        if (grid.IsFixed(cell) && !grid.Has(cell, PanelType.Default_Empty))
            yield break;

        // The search for refill starts follows a warp from its entrance, refill from its exit.
        if (grid.WarpPartner(cell, PanelType.Warp_Out) is { } paired)
            yield return paired;
        var isExit = grid.Has(cell, PanelType.Warp_Out);
        if (isExit)
            foreach (var entrance in StageGrid.Cells)
                if (grid.WarpPartner(entrance, PanelType.Warp_In) == cell)
                    yield return entrance;

        foreach (var side in grid.Sides(cell))
            if (StageGrid.Step(cell, side) is { } neighbour && (!isExit || RunsIntoExit(neighbour, side)))
                yield return neighbour;
    }

    /// <summary>An exit takes no piece from its neighbour, but the search for refill starts walks on through it.</summary>
    private bool RunsIntoExit(int neighbour, DROP_DIR side) =>
        !grid.IsFixed(neighbour)
        && !grid.Has(neighbour, PanelType.Warp_In)
        && grid.Sides(neighbour).Contains(side);
}
