namespace Marzello.Game.Match;

// Looking cells up.
public sealed partial class MatchManager
{
    /// <summary>Null outside the grid.</summary>
    public Board? GetBoard(int x, int y) =>
        (uint)x < MatchDefine.MaxX && (uint)y < MatchDefine.MaxY
            ? m_ListBoard[x + y * MatchDefine.MaxX]
            : null;

    /// <summary>The cells whose piece is a <typeparamref name="T"/> that no layer shields.</summary>
    public List<Board> GetItemBoards<T>()
        where T : Item => m_ListBoard.FindAll(static cell => cell.m_Item is T && IsUnshielded(cell));

    public List<Board> GetPanelBoards<T>()
        where T : Panel =>
        m_ListBoard.FindAll(static cell => IsUnshielded(cell) && cell.GetPanel<T>() is not null);

    /// <summary>A random cell with a plain piece that no layer shields; null when there is none.</summary>
    public Board? GetNormalItemBoard() =>
        GetItemBoards<NormalItem>() is [_, ..] cells ? cells.GetRandom() : null;

    /// <summary>Up to <paramref name="cnt"/> random cells with such a piece at rest.</summary>
    public List<Board> GetNormalItemBoards(int cnt)
    {
        var candidates = GetItemBoards<NormalItem>()
            .FindAll(cell => !cell.m_ItemBrusting && !cell.m_DropAnim);
        var chosen = new List<Board>();
        while (chosen.Count < cnt && candidates.Count > 0)
        {
            chosen.Add(candidates.GetRandom());
            candidates.Remove(chosen[^1]);
        }
        return chosen;
    }

    /// <summary>Whether every cell of a column holds a piece.</summary>
    public bool CheckDropEnd(int x) => m_ListBoard.TrueForAll(cell => cell.X != x || cell.IsItemExist);

    private static bool IsUnshielded(Board cell) => cell.IsPanelItemExist && cell.IsPanelItemBrust;
}
