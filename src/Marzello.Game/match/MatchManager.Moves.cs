namespace Marzello.Game.Match;

// The search for moves: swaps that make a line of three, and swaps of two pieces that combine.
public sealed partial class MatchManager
{
    /// <summary>Each way a piece can move, with the side from which it then enters its new cell.</summary>
    private static readonly (SQR_DIR Way, SQR_DIR From)[] Ways =
    [
        (SQR_DIR.TOP, SQR_DIR.BOTTOM),
        (SQR_DIR.BOTTOM, SQR_DIR.TOP),
        (SQR_DIR.LEFT, SQR_DIR.RIGHT),
        (SQR_DIR.RIGHT, SQR_DIR.LEFT),
    ];

    private static readonly (SQR_DIR Way, SQR_DIR From)[] HintWays = [Ways[0], Ways[2], Ways[1], Ways[3]];

    private readonly List<Board> bds = [];
    private readonly List<Board> li_board_x = [];
    private readonly List<Board> li_board_y = [];

    /// <summary>True when no move is left.</summary>
    public bool ShufflingCheck()
    {
        foreach (var cell in m_ListBoard)
            if (GetCanSwitching(cell).Count > 0)
                return false;
        return true;
    }

    /// <summary>The neighbours that the cell's piece can move to for a line or, failing that, for a combination.</summary>
    public List<Board> GetCanSwitching(Board bd)
    {
        var partners = new List<Board>();
        if (bd.IsNowItemSwitch && bd.IsNowItemMatch)
            foreach (var (way, from) in Ways)
                if (bd[way] is { } neighbour && IsPossibleMatch(neighbour, bd.m_Item!.m_Color, from))
                    partners.Add(neighbour);
        if (partners.Count == 0)
            foreach (var (way, _) in Ways)
                if (bd[way] is { } neighbour && IsPossibleCombin(bd, neighbour))
                    partners.Add(neighbour);
        return partners;
    }

    public bool IsPossibleMatch(Board? bd, ColorType color, SQR_DIR exception) =>
        GetPossibleMatch(bd, color, exception).Count > 0;

    /// <summary>The other cells of the lines that a piece of this colour would make by moving into a cell.</summary>
    /// <param name="exception">The side that the piece comes from.</param>
    /// <returns>A list that the next search overwrites.</returns>
    public List<Board> GetPossibleMatch(Board? bd, ColorType color, SQR_DIR exception)
    {
        li_board_x.Clear();
        li_board_y.Clear();
        if (bd is not { IsNowItemSwitch: true })
            return li_board_x;
        CollectRun(li_board_x, SQR_DIR.LEFT, SQR_DIR.RIGHT);
        CollectRun(li_board_y, SQR_DIR.TOP, SQR_DIR.BOTTOM);
        li_board_x.AddRange(li_board_y);
        return li_board_x;

        void CollectRun(List<Board> run, params ReadOnlySpan<SQR_DIR> sides)
        {
            foreach (var side in sides)
                if (side != exception)
                    bd.FindMatches_Dir_Recursive(color, run, side);
            if (run.Count < 2)
                run.Clear();
        }
    }

    public bool IsPossibleCombin(Board? a, Board? b) =>
        a is { IsNowItemSwitch: true, m_Item: { } first }
        && b is { IsNowItemSwitch: true, m_Item: { } second }
        && (first.CheckCombine(second.m_ItemType) || second.CheckCombine(first.m_ItemType));

    /// <summary>
    /// The move nearest the bottom: the cells of its line and then the piece to move or, when no line can be
    /// made, two pieces that combine. Empty when there is no move.
    /// </summary>
    /// <returns>A list that the next hint search overwrites.</returns>
    public List<Board> GetHintBoard()
    {
        bds.Clear();
        for (var i = m_ListBoard.Count - 1; i >= 0 && bds.Count == 0; i--)
            FindLineHint(m_ListBoard[i]);
        for (var i = m_ListBoard.Count - 1; i >= 0 && bds.Count == 0; i--)
            FindCombinationHint(m_ListBoard[i]);
        return bds;
    }

    private void FindLineHint(Board cell)
    {
        if (cell is not { IsNowItemSwitch: true, IsNowItemMatch: true, m_Item: { } piece })
            return;
        foreach (var (way, from) in HintWays)
            if (bds.Count == 0 && GetPossibleMatch(cell[way], piece.m_Color, from) is [_, ..] line)
                bds.AddRange([.. line, cell]);
    }

    private void FindCombinationHint(Board cell)
    {
        foreach (var (way, _) in Ways)
            if (bds.Count == 0 && cell[way] is { } neighbour && IsPossibleCombin(cell, neighbour))
                bds.AddRange(cell, neighbour);
    }
}
