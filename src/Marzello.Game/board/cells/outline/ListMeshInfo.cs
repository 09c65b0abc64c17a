namespace Marzello.Game.Boards;

/// <summary>One cell of the outline's grid.</summary>
public sealed class MeshInfo(int x, int y)
{
    public readonly int x = x;
    public readonly int y = y;

    /// <summary>It takes part in the labelling.</summary>
    public bool Exist;

    /// <summary>The number of its region; 0 for none.</summary>
    public int Label;
}

/// <summary>The outline's grid, in reading order.</summary>
public sealed class ListMeshInfo : List<MeshInfo>
{
    /// <summary>Null beyond the grid.</summary>
    public MeshInfo? this[int x, int y] => Find(cell => cell.x == x && cell.y == y);
}
