namespace Marzello.Game.Boards;

// Refill. A pass walks each feeding chain from its end to its source. A piece moves one cell for each fall,
// and a later pass carries it on.
public sealed partial class Board
{
    /// <summary>The diagonal that gave a piece last, and is asked first next time.</summary>
    public SQR_DIR Side_Dir = SQR_DIR.TOPLEFT;

    /// <summary>Serves this cell, and then the chain that feeds it.</summary>
    /// <param name="pb">The cell that this one feeds; null at the end of a chain.</param>
    /// <returns>Whether pieces can still come this way.</returns>
    public bool GravityDropItemRow(Board? pb = null) => Refill(pb, MatchDefine.CellCount);

    /// <summary>Takes over the piece of another cell and lets it fall in.</summary>
    /// <param name="side">It slides in diagonally.</param>
    public void ItemDrop(Board drop, bool side)
    {
        if (drop.m_Item is not { } piece)
            return;
        drop.m_Item = null;
        Adopt(piece);
        if (side)
            piece.NoteSlideInto(this);
        ItemDropAnim(create: false, side);
    }

    /// <summary>Lets the cell's piece fall into place. The cell is busy until it arrives.</summary>
    public void ItemDropAnim(bool create, bool side)
    {
        if (m_Item is not { } piece)
            return;
        m_DropAnim = true;
        StartRoutine(piece.DropAnim(GetBoardPos(), create, side, this, FinishDrop, Drop_Dir));
    }

    /// <summary>The diagonal neighbour that could give a cell its piece.</summary>
    public Board? SideDrop(Board bd)
    {
        var prefersLeft = Side_Dir == SQR_DIR.TOPLEFT;
        var (preferred, other) = prefersLeft ? (bd.DropLeft, bd.DropRight) : (bd.DropRight, bd.DropLeft);
        if (bd.CanSlideFrom(preferred))
            return preferred;
        if (!bd.CanSlideFrom(other))
            return null;
        Side_Dir = prefersLeft ? SQR_DIR.TOPRIGHT : SQR_DIR.TOPLEFT;
        return other;
    }

    /// <summary>Whether a piece comes to rest here, because no cell that this one feeds is waiting for it.</summary>
    public bool CheckLastDrop()
    {
        if (m_IsWarpInBoard)
            return !IsWaiting(m_WarpOutBoard);
        if (IsPanelFixed)
            return true;
        for (var side = 0; side < StraightSides; side++)
            if (this[side] is { IsPanelFixed: false } next && next.IsFedFrom(this) && IsWaiting(next))
                return false;
        return true;
    }

    /// <summary>Whether a cell, or the exit of its warp, is empty and ready for a piece.</summary>
    private static bool IsWaiting(Board? cell)
    {
        for (var warps = 0; cell is not null && warps <= m_WarpCount; warps++)
        {
            if (!cell.IsHole && (!cell.IsCondItemDrop || cell.m_ItemBrusting))
                return false;
            if (cell.IsNowItemEmpty)
                return true;
            cell = cell.m_WarpOutBoard;
        }
        return false;
    }

    /// <param name="reach">How many cells longer the chain can be; it ends one that runs in a circle.</param>
    private bool Refill(Board? fed, int reach)
    {
        if (IsPanelFixed || reach == 0 || fed is { IsBehindBentGap: true })
            return false;
        if (!HasOneDirection)
        {
            if (!IsNowItemEmpty)
                return false;
            ChangeDropDir();
        }

        var source = GetDropBoard();
        var isTopDropPossible = false;
        if (!IsNowItemEmpty)
        {
            // A cell with several sides ends a chain of its own, so the pass does not run on through it.
            if (source is { HasOneDirection: true })
                source.Refill(this, reach - 1);
        }
        else if (source is null)
            TopSpawnItem();
        else
        {
            if (!CreatorSpawnItem(source) && source.IsNowItemDrop)
                ItemDrop(source, side: false);
            if (source.HasOneDirection)
            {
                isTopDropPossible = source.Refill(this, reach - 1);
                if (!isTopDropPossible && m_Item is null)
                    FillFromTheSide();
            }
        }
        return IsCondItemDrop && (IsItemExist || isTopDropPossible);
    }

    /// <summary>A chain runs on through a gap only in a straight line. A warp's chain does not use the gap.</summary>
    private bool IsBehindBentGap =>
        Drop is { m_DefaultPanel: null } gap && gap.Drop_Dir != Drop_Dir && !m_IsWarpOutBoard;

    private void FillFromTheSide()
    {
        if (SideDrop(this) is { } side)
        {
            if (side.CheckLastDrop())
                ItemDrop(side, side: true);
        }
        else if (Drop is { IsHole: true } && !m_IsWarpInBoard && !CreatorSpawnItem_Side(DropLeft))
            CreatorSpawnItem_Side(DropRight);
    }

    // Where gravity spirals, a piece could otherwise slide in, travel round and slide in again for ever.
    private bool CanSlideFrom(Board? side) =>
        side is { IsNowItemDrop: true, m_Item: { } piece }
        && !piece.HasSlidInto(this)
        && ((HasOneDirection && side.HasOneDirection && side.Drop_Dir == Drop_Dir) || IsCheckDropLine(side));

    private void FinishDrop()
    {
        ChangeDropDir();
        (m_MatchingCheck, m_DropAnim) = (true, false);
    }
}
