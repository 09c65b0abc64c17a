namespace Marzello.Game.Boards;

/// <summary>The side a cell is fed from during refill: <see cref="U"/> is ordinary gravity.</summary>
public enum DROP_DIR
{
    U = 0,
    D = 1,
    L = 2,
    R = 3,

    /// <summary>Only in stage files: marks the cell as a refill start.</summary>
    List = 4,
}
