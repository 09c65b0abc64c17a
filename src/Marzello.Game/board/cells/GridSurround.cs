namespace Marzello.Game.Boards;

/// <summary>
/// Masks a cell's width around the grid, so that a new piece slides in from behind the outline there as it does
/// beside a hole.
/// </summary>
internal static class GridSurround
{
    /// <summary>It hides only the plane of the pieces, and spares effects and markers.</summary>
    private const float HalfReach = 0.005f;

    /// <returns>A node for the field, whose origin is the middle of the top left cell.</returns>
    public static Node Create()
    {
        const float cell = MatchDefine.BoardWidth;
        const float side = MatchDefine.MaxX * cell;
        const float outside = (side + cell) / 2;
        return Node.Group(
                nameof(GridSurround),
                Strip(side, cell).At(0, outside),
                Strip(side, cell).At(0, -outside),
                Strip(cell, side).At(-outside, 0),
                Strip(cell, side).At(outside, 0)
            )
            .At((side - cell) / 2, (cell - side) / 2);
    }

    private static Mask Strip(float width, float height) =>
        new(Rect.Around(Vector2.Zero, new Vector2(width, height))) { Z = -HalfReach, Reach = 2 * HalfReach };
}
