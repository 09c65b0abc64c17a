namespace Marzello.Game.Boards;

// Runs of one colour through the cell, and the areas that abilities act on.
public sealed partial class Board
{
    /// <summary>How many cells besides this one make a line.</summary>
    private const int ShortestRun = 2;

    /// <summary>The other cells of the row and of the column through this one, each if it has that many.</summary>
    public List<Board> FindMatchesAround(int matches)
    {
        List<Board> found = [];
        if (IsItemMatch)
        {
            AddRun(found, SQR_DIR.LEFT, SQR_DIR.RIGHT, matches);
            AddRun(found, SQR_DIR.TOP, SQR_DIR.BOTTOM, matches);
        }
        return found;
    }

    /// <summary>Whether the piece lies in a line of three or more. It allocates nothing.</summary>
    public bool IsInLine() =>
        m_Item is { Match: true, m_Color: var color }
        && (
            RunLength(color, SQR_DIR.LEFT) + RunLength(color, SQR_DIR.RIGHT) >= ShortestRun
            || RunLength(color, SQR_DIR.TOP) + RunLength(color, SQR_DIR.BOTTOM) >= ShortestRun
        );

    /// <summary>The other cells of the line of three or more in this row: those to the left, then to the right.</summary>
    public List<Board> FindMatchesHorizontal() => AddRun([], SQR_DIR.LEFT, SQR_DIR.RIGHT, ShortestRun);

    /// <summary>The other cells of the line of three or more in this column: those above, then below.</summary>
    public List<Board> FindMatchesVertical() => AddRun([], SQR_DIR.TOP, SQR_DIR.BOTTOM, ShortestRun);

    /// <summary>Appends the cells that go on in a colour, outwards from this one.</summary>
    public void FindMatches_Dir_Recursive(ColorType color, List<Board> list, SQR_DIR dir)
    {
        if (this[dir] is not { } next || !next.ContinuesRun(color))
            return;
        list.Add(next);
        next.FindMatches_Dir_Recursive(color, list, dir);
    }

    /// <summary>This cell and those beyond it, up to the edge of the grid.</summary>
    /// <param name="rimit">The most cells to give; 0 for no limit.</param>
    public List<Board> GetBoardDir(SQR_DIR dir, int rimit = 0)
    {
        List<Board> ray = [];
        for (var cell = this; cell is not null && (rimit <= 0 || ray.Count < rimit); cell = cell[dir])
            ray.Add(cell);
        return ray;
    }

    /// <summary>The square around this cell in reading order, holes and blockers included.</summary>
    public List<Board> GetBoardAround(int range, bool onlyboundary) => Square(-range, range, onlyboundary);

    /// <summary>The same around the 2×2 block of which this is the top-left cell.</summary>
    public List<Board> GetBoardAround2X2(int range, bool onlyboundary) =>
        Square(-range, range + 1, onlyboundary);

    private bool ContinuesRun(ColorType color) =>
        m_Item?.m_Color == color && IsNowItemMatch && !m_ItemBrusting && !m_DropAnim;

    private int RunLength(ColorType color, SQR_DIR dir)
    {
        var length = 0;
        for (var cell = this[dir]; cell is not null && cell.ContinuesRun(color); cell = cell[dir])
            length++;
        return length;
    }

    private List<Board> AddRun(List<Board> found, SQR_DIR first, SQR_DIR second, int atLeast)
    {
        if (m_Item is { m_Color: var color } && RunLength(color, first) + RunLength(color, second) >= atLeast)
        {
            FindMatches_Dir_Recursive(color, found, first);
            FindMatches_Dir_Recursive(color, found, second);
        }
        return found;
    }

    private List<Board> Square(int from, int to, bool onlyBoundary)
    {
        List<Board> cells = [];
        for (var dy = from; dy <= to; dy++)
        for (var dx = from; dx <= to; dx++)
        {
            var isOnBoundary = dx == from || dx == to || dy == from || dy == to;
            if ((isOnBoundary || !onlyBoundary) && MatchMgr.GetBoard(X + dx, Y + dy) is { } cell)
                cells.Add(cell);
        }
        return cells;
    }
}
