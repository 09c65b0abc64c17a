namespace Marzello.Game.Boards;

// A piece does not travel through a warp: it slides out of the entrance while its twin slides in at the exit.
public sealed partial class Board
{
    /// <summary>The step from an entrance into its warp: one cell onward, and just behind the other pieces.</summary>
    public Vector3 GetWarpDropVector() =>
        (GetDropVector() * -MatchDefine.BoardWidth).WithZ(WarpInPanel.PassDepth);

    /// <summary>Lets a twin of the entrance's piece slide in at this exit.</summary>
    public void WarpOutItemCreate(Board top)
    {
        if (top.m_Item is not { } original)
            return;
        var twin = GenCopy(original);
        twin.ContinueFallOf(original);
        var arrival = GetBoardPos() + Vector3.UnitZ * WarpOutPanel.PassDepth;
        twin.Node.Position = arrival - GetWarpDropVector().WithZ(0);
        m_DropAnim = true;
        StartRoutine(twin.DropAnim(arrival, Create: false, side: false, this, Arrive, Drop_Dir));

        void Arrive()
        {
            (m_MatchingCheck, m_DropAnim) = (true, false);
            twin.Node.Position = GetBoardPos();
        }
    }

    /// <summary>Empties the entrance. Its piece slides out of sight and counts for nothing.</summary>
    /// <remarks>
    /// The slide is the exit's: it runs on the exit and ends by the exit's direction, so where that differs from
    /// the entrance's the piece is gone at once.
    /// </remarks>
    public void WarpInItemDestroy(Board top)
    {
        if (top.m_Item is not { } piece)
            return;
        top.m_Item = null;
        var inside = top.GetBoardPos() + top.GetWarpDropVector();
        piece.Node.Position = top.GetBoardPos().WithZ(inside.Z);
        StartRoutine(piece.DropAnim(inside, Create: false, side: false, null, piece.Destroy, Drop_Dir));
    }

    private bool TakeThroughWarp(Board entrance)
    {
        if (!entrance.IsNowItemDrop)
            return false;
        WarpOutItemCreate(entrance);
        WarpInItemDestroy(entrance);
        return true;
    }
}
