namespace Marzello.Game.Boards;

// A piece does not travel through a warp: it slides out of the entrance while its twin slides in at the exit.
public sealed partial class Board
{
    /// <summary>How far behind the other pieces the far end of a passage lies.</summary>
    private const float WarpDepth = 0.02f;

    /// <summary>How far behind the other pieces a passing piece starts or ends its slide on its cell.</summary>
    private const float PassDepth = 0.01f;

    /// <summary>The step from an entrance into its warp: one cell onward, and just behind the other pieces.</summary>
    public Vector3 GetWarpDropVector() => (GetDropVector() * -MatchDefine.BoardWidth).WithZ(WarpDepth);

    /// <summary>Lets a twin of the entrance's piece slide in at this exit.</summary>
    public void WarpOutItemCreate(Board top)
    {
        if (top.m_Item is not { } original)
            return;
        var twin = GenCopy(original);
        twin.ContinueFallOf(original);
        // One cell behind the exit, toward its feeding side, and so a little in front of the other pieces.
        twin.Node.Position = GetBoardPos() - GetWarpDropVector();
        var arrival = GetBoardPos() + Vector3.UnitZ * PassDepth;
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
        piece.Node.Position = top.GetBoardPos() + Vector3.UnitZ * PassDepth;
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
