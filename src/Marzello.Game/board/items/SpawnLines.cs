namespace Marzello.Game.Boards;

public static class SpawnLines
{
    /// <summary>Whether a cell lies on a pair of the stage's spawn lines. Rows count only with its own gravity.</summary>
    public static bool AllowsSpawn(this Stage stage, bool[] columns, bool[]? rows, Board cell) =>
        columns[cell.X] && (!stage.isUseGravity || rows is null || rows[cell.Y]);
}
