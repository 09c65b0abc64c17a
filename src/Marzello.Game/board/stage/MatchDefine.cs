namespace Marzello.Game.Boards;

/// <summary>The fixed sizes of the board. A cell's index is x + 9·y, with row 0 at the top.</summary>
public static class MatchDefine
{
    public const int MaxX = 9;
    public const int MaxY = 9;
    public const int CellCount = MaxX * MaxY;
    public const int MaxColor = 6;

    /// <summary>Cell pitch in world units.</summary>
    public const float BoardWidth = 0.72f;

    /// <summary>Cell pitch in world units.</summary>
    public const float BoardHeight = 0.72f;
}
