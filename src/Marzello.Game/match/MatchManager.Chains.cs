namespace Marzello.Game.Match;

// The two ends of the feeding chains: where the refill starts, and where the gravity arrows do.
public sealed partial class MatchManager
{
    private const int SideCount = 4;

    /// <summary>The downstream ends of the chains, in the order in which the refill serves them.</summary>
    public readonly List<Board> m_ListDropStart = [];

    /// <summary>The cells that no real cell feeds.</summary>
    public readonly List<Board> m_ListDropHead = [];

    /// <summary>Finds the refill's start cells for a stage that marks none.</summary>
    public void GetBoardDropStartSetting()
    {
        foreach (var cell in m_ListBoard.Where(cell => !cell.IsPanelFixed))
        {
            if (IsJunction(cell))
                m_ListDropStart.Add(cell);
            if (cell.Drop is { IsPanelFixed: false } feeder && !IsJunction(feeder))
                continue;
            foreach (var end in FindListDropBoards(cell))
                if (!m_ListDropStart.Contains(end))
                    m_ListDropStart.Add(end);
        }
        LogStartCount();
    }

    /// <summary>The cells in which the chains downstream of a cell end, some of them perhaps twice.</summary>
    public List<Board> FindListDropBoards(Board board)
    {
        var ends = new List<Board>();
        FollowChain(board, ends, []);
        return ends;
    }

    public bool IsCheckSameDirection(List<DROP_DIR> dirList, DROP_DIR dir) => dirList.Contains(dir);

    public void GetGravitySetting()
    {
        m_ListDropHead.AddRange(
            m_ListBoard.Where(cell => cell.Drops.All(feeder => feeder is null or { m_IsCreatorEmpty: true }))
        );
        Debug.Log("★★★★★★★ ListDropHead ★★★★★★★ " + m_ListDropHead.Count);
    }

    public void ShowGravity()
    {
        foreach (var head in m_ListDropHead)
            head.m_GravityDisplayer.Play();
    }

    /// <summary>The simpler choice of start cells that serves a board where everything falls down.</summary>
    public void DropStartSetting()
    {
        m_ListDropStart.Clear();
        foreach (var cell in m_ListBoard.Where(cell => !cell.IsPanelFixed && !cell.m_IsWarpInBoard))
        {
            var below = cell.Bottom;
            while (below is not null && below.IsHole)
                below = below.Bottom;
            if (below is null or { IsPanelFixed: true } or { m_IsWarpOutBoard: true })
                m_ListDropStart.Add(cell);
        }
        LogStartCount();
    }

    /// <param name="path">The cells that led here, so that a record with a cycle cannot overflow the stack.</param>
    private void FollowChain(Board cell, List<Board> ends, HashSet<int> path)
    {
        if (!path.Add(cell.Index))
            return;
        var endsBefore = ends.Count;
        for (var side = 0; side < SideCount && !cell.IsPanelFixed; side++)
        {
            if (cell[side] is not { IsPanelFixed: false } next)
                continue;
            if (IsJunction(next))
            {
                if (IsCheckSameDirection(next.PossibleDrop_Dirs, cell.Drop_Dir))
                    ends.Add(cell);
            }
            else if (ChainRunsOn(cell, next))
            {
                // An exit takes its pieces from the warp, so the cell before it ends a chain.
                if (next.m_IsWarpOutBoard)
                    ends.Add(cell);
                FollowChain(next, ends, path);
            }
        }
        if (cell is { m_IsWarpInBoard: true, m_WarpOutBoard: { IsPanelFixed: false } exit })
            FollowChain(exit, ends, path);
        if (ends.Count == endsBefore)
            ends.Add(cell);
        path.Remove(cell.Index);
    }

    private static bool ChainRunsOn(Board cell, Board next) =>
        next.Drop == cell
        && (next.Drop_Dir == cell.Drop_Dir ? !cell.m_IsWarpInBoard : !next.m_IsWarpOutBoard);

    private static bool IsJunction(Board cell) => cell.PossibleDrop_Dirs.Count > 1;

    private void LogStartCount() => Debug.Log("★★★★★★★ LineCount ★★★★★★★ " + m_ListDropStart.Count);
}
