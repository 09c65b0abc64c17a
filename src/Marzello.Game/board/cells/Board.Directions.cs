namespace Marzello.Game.Boards;

// Which cell feeds which.
public sealed partial class Board
{
    private const int StraightSides = 4;

    /// <summary>The sides that the cell can be fed from.</summary>
    public readonly List<DROP_DIR> PossibleDrop_Dirs = [DROP_DIR.U];

    /// <summary>Which of <see cref="PossibleDrop_Dirs"/> is in use.</summary>
    public int SeleteDropIndex;

    /// <summary>The stage names this cell as one from which refill starts.</summary>
    public bool isListDrop { get; private set; }

    public DROP_DIR Drop_Dir
    {
        get => PossibleDrop_Dirs[SeleteDropIndex];
        set => SeleteDropIndex = Math.Max(PossibleDrop_Dirs.IndexOf(value), 0);
    }

    /// <summary>The neighbour on the feeding side.</summary>
    public Board? Drop => this[Drop_Dir];

    /// <summary>The neighbour on each possible feeding side; null where that is beyond the grid.</summary>
    public List<Board?> Drops => PossibleDrop_Dirs.ConvertAll(side => this[side]);

    /// <summary>The diagonal neighbour to the left, for someone who faces the feeding side.</summary>
    public Board? DropLeft =>
        Drop_Dir switch
        {
            DROP_DIR.U => TopLeft,
            DROP_DIR.D => BottomRight,
            DROP_DIR.L => BottomLeft,
            _ => TopRight,
        };

    /// <summary>The diagonal neighbour to the right, for someone who faces the feeding side.</summary>
    public Board? DropRight =>
        Drop_Dir switch
        {
            DROP_DIR.U => TopRight,
            DROP_DIR.D => BottomLeft,
            DROP_DIR.L => TopLeft,
            _ => BottomRight,
        };

    private bool HasOneDirection => PossibleDrop_Dirs.Count == 1;

    /// <summary>The unit vector towards the feeding side.</summary>
    public Vector3 GetDropVector() =>
        Drop_Dir switch
        {
            DROP_DIR.U => Vector3.UnitY,
            DROP_DIR.D => -Vector3.UnitY,
            DROP_DIR.L => -Vector3.UnitX,
            _ => Vector3.UnitX,
        };

    /// <summary>Where the cell's pieces come from: through its warp, or from its feeding side across any holes.</summary>
    public Board? GetDropBoard()
    {
        if (m_IsWarpOutBoard)
            return m_WarpInBoard;
        var source = Drop;
        // Counted, so that holes which point at each other in a circle cannot hang the game.
        for (var steps = 0; steps < MatchDefine.CellCount; steps++)
        {
            if (source is not { IsHole: true, Drop: null or { HasOneDirection: true } })
                break;
            source = source.Drop;
        }
        return source;
    }

    /// <summary>The neighbours that can take their pieces from this cell.</summary>
    public List<Board> DropReference() =>
        IsPanelFixed ? [] : FedNeighbours(static next => !next.IsPanelFixed);

    /// <summary>The neighbours that lie downstream, blockers and holes included.</summary>
    public List<Board> GravityReference() => FedNeighbours(static next => !next.m_IsCreatorEmpty);

    /// <summary>Has a cell with several sides pick one at random, but prefer one that has a piece to give.</summary>
    /// <param name="cell">Null for this cell.</param>
    public void ChangeDropDir(Board? cell = null)
    {
        cell ??= this;
        var sides = cell.PossibleDrop_Dirs;
        if (sides.Count < 2)
            return;
        cell.SeleteDropIndex = Rng.Rules.Range(0, sides.Count);
        if (cell.Drop is null or { IsNowItemDrop: true })
            return;
        for (var i = 0; i < sides.Count; i++)
            if (cell[sides[i]] is { IsNowItemDrop: true })
                cell.SeleteDropIndex = i;
    }

    /// <summary>Whether a cell feeds one of this cell's sources.</summary>
    public bool IsCheckDropLine(Board side)
    {
        foreach (var dir in PossibleDrop_Dirs)
            if (this[dir]?.IsFedFrom(side) == true)
                return true;
        return false;
    }

    /// <summary>Whether a piece that passes on from here runs into another.</summary>
    internal bool HasItemDownstream()
    {
        for (var side = 0; side < StraightSides; side++)
            if (this[side] is { IsItemExist: true } next && next.IsFedFrom(this))
                return true;
        return false;
    }

    private bool IsFedFrom(Board source)
    {
        foreach (var dir in PossibleDrop_Dirs)
            if (this[dir] == source)
                return true;
        return false;
    }

    private List<Board> FedNeighbours(Func<Board, bool> counts)
    {
        List<Board> fed = [];
        for (var side = 0; side < StraightSides; side++)
            if (this[side] is { } next && next.IsFedFrom(this) && counts(next))
                fed.Add(next);
        return fed;
    }

    private void InitDirections()
    {
        PossibleDrop_Dirs.Clear();
        PossibleDrop_Dirs.AddRange(m_CSD.DropDirs[Index]);
        isListDrop = PossibleDrop_Dirs.RemoveAll(static side => side == DROP_DIR.List) > 0;
        SeleteDropIndex = 0;
        Side_Dir = Rng.Rules.Range(0, 2) == 0 ? SQR_DIR.TOPLEFT : SQR_DIR.TOPRIGHT;
    }
}
