namespace Marzello.Game.Match;

// The shapes of a match, and the special pieces that they earn.
public sealed partial class MatchingStep
{
    /// <summary>Tests one shape at one cell, and on success marks the cell that gets its special piece.</summary>
    /// <param name="type">The shape. A line's shape is named for its own direction, not for the piece it earns.</param>
    /// <param name="list_x">The cells that match to the left and right. On success, the whole match.</param>
    /// <param name="list_y">The cells that match above and below.</param>
    public bool SpecailItemCondition(Board bd, ItemType type, List<Board> list_x, List<Board> list_y)
    {
        var (x, y) = (list_x.Count, list_y.Count);
        var (fits, earned, sound) = type switch
        {
            ItemType.Rainbow => (x >= 4 || y >= 4, ItemType.Rainbow, Sounds.Match5),
            ItemType.Bomb => (x >= 2 && y >= 2 && IsCorner(bd, list_x, list_y), ItemType.Bomb, Sounds.Tm),
            ItemType.Line_C => (x >= 2 && y >= 2, ItemType.Line_C, Sounds.Tm),
            ItemType.Line_Y => (y >= 3, ItemType.Line_X, Sounds.Match4),
            ItemType.Line_X => (x >= 3, ItemType.Line_Y, Sounds.Match4),
            ItemType.Normal => (x == 2 || y == 2, ItemType.None, null),
            _ => (false, ItemType.None, null),
        };
        if (!fits)
            return false;

        list_x.Add(bd);
        list_x.AddRange(list_y);
        if (sound is not null)
            Play(sound);
        specialEffect(earned == ItemType.None ? null : bd, list_x);
        if (earned == ItemType.None)
            bd.m_NextItemType = ItemType.None;
        else
            HomeOfNewPiece(bd, list_x)?.m_NextItemType = earned;
        return true;
    }

    /// <summary>Both runs leave the cell on one side only, which makes an L.</summary>
    private static bool IsCorner(Board cell, List<Board> row, List<Board> column) =>
        (row[0].X < cell.X) == (row[^1].X < cell.X) && (column[0].Y < cell.Y) == (column[^1].Y < cell.Y);

    /// <summary>The new piece appears when the old one has burst, so a caged piece's cell would never get it.</summary>
    private static Board? HomeOfNewPiece(Board start, List<Board> match) =>
        start.IsNowItemBrust && !start.IsItemHaveNextItem
            ? start
            : match.Find(static cell => cell.IsNowItemBrust);
}
