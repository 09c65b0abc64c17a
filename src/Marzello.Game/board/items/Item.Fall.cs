namespace Marzello.Game.Boards;

public abstract partial class Item
{
    private const float PopInScale = 0.3f;
    private const float PopInSeconds = 0.13f;
    private const float BounceStepSeconds = 0.1f;

    /// <summary>How many frames a piece may lie still without ending its run of diagonal slides.</summary>
    private const int SlideRunSlack = 2;

    private static readonly Vector2[] VerticalBounce = [new(1.1f, 0.8f), new(0.9f, 1.1f), Vector2.One];
    private static readonly Vector2[] HorizontalBounce = [new(0.8f, 1.1f), new(1.1f, 0.9f), Vector2.One];

    /// <summary>The warps that the piece has passed in this cascade.</summary>
    public int m_WarpPassCount;

    /// <summary>One bit for each cell that the piece has slid into in this cascade.</summary>
    private UInt128 slidInto;
    private int permissibleFrame;
    private Routine? slideRun;
    private Sequence? bounce;

    public ItemDrop m_ItemDrop { get; } = new();

    /// <summary>The piece is still popping up, and its fall waits for that.</summary>
    public bool m_CreateAnim { get; private set; }

    /// <summary>The piece is in a run of diagonal slides, each faster than the last.</summary>
    public bool IsDropAnimCheck => slideRun is { IsRunning: true };

    /// <summary>Lets the piece pass warps and slide into cells again.</summary>
    public void EndCascade() => (m_WarpPassCount, slidInto) = (0, 0);

    /// <summary>One step of a fall, for the receiving cell to run.</summary>
    /// <param name="Create">The piece was made for this fall.</param>
    /// <param name="bd">The cell it falls into; null when it leaves through a warp.</param>
    /// <param name="onComplete">Not called if the piece is removed before it arrives.</param>
    public IEnumerator<Wait> DropAnim(
        Vector3 des,
        bool Create,
        bool side,
        Board? bd,
        Action onComplete,
        DROP_DIR drop_Dir
    )
    {
        var serial = Serial;
        while (m_CreateAnim && Serial == serial && Node.IsActive)
            yield return Wait.Frame;
        if (Serial != serial || !Node.IsActive)
        {
            Debug.Log($"{Node.Position}");
            yield break;
        }
        if (side)
            StartDropAnimCheck();
        else
            StopDropAnimCheck();
        StartRoutine(m_ItemDrop.Co_ItemDrop(this, des, Create, side, bd, onComplete, drop_Dir));
    }

    /// <summary>Counts a diagonal slide.</summary>
    /// <returns>Whether it is the first of a run.</returns>
    public bool StartDropAnimCheck()
    {
        m_ItemDrop.consecutively++;
        permissibleFrame = SlideRunSlack;
        if (IsDropAnimCheck)
            return false;
        slideRun = StartRoutine(Co_DropAnimCheck());
        return true;
    }

    /// <summary>
    /// Ends a run of slides. A tracked run ends with every routine of the piece, its idle animation too, which
    /// starts again when the pooled piece is next used.
    /// </summary>
    public void StopDropAnimCheck()
    {
        if (IsDropAnimCheck)
            StopRoutines();
        // Always: a piece switched off has lost its routines before it hears of it, and keeps no count of its last use.
        m_ItemDrop.consecutively = 0;
    }

    /// <summary>The squash and stretch of a landing.</summary>
    public void ListDropAnima(DROP_DIR drop_Dir)
    {
        bounce?.Kill();
        bounce = new Sequence(Node);
        foreach (var scale in drop_Dir is DROP_DIR.U or DROP_DIR.D ? VerticalBounce : HorizontalBounce)
            bounce.Append(Node.ScaleTo(scale, BounceStepSeconds).Eased(Ease.OutCubic));
    }

    /// <summary>Flies in front of the board to a cell, swelling on the way as if it were thrown.</summary>
    internal Sequence LeapTo(Board cell, float seconds, float topScale, float endScale) =>
        new Sequence(Node)
            .Append(Node.ScaleTo(topScale, seconds / 2).Eased(Ease.OutCubic))
            .Append(Node.ScaleTo(endScale, seconds / 2).Eased(Ease.InCubic))
            .Insert(0, Node.MoveTo(cell.GetBoardPos() - Vector3.UnitZ, seconds).Eased(Ease.Linear));

    internal void PopIn()
    {
        m_CreateAnim = true;
        Node.SetScale(PopInScale);
        Node.ScaleTo(1, PopInSeconds).OnComplete(() => m_CreateAnim = false);
    }

    internal bool HasSlidInto(Board cell) => (slidInto & (UInt128.One << cell.Index)) != 0;

    internal void NoteSlideInto(Board cell) => slidInto |= UInt128.One << cell.Index;

    /// <summary>Goes on with the speed and the history of a piece that has just entered a warp.</summary>
    internal void ContinueFallOf(Item original)
    {
        m_ItemDrop.Copy(original.m_ItemDrop);
        (m_WarpPassCount, slidInto) = (original.m_WarpPassCount + 1, original.slidInto);
    }

    private void ResetFall()
    {
        CancelCalls();
        m_CreateAnim = false;
        m_ItemDrop.Init();
        StopDropAnimCheck();
        EndCascade();
    }

    private IEnumerator<Wait> Co_DropAnimCheck()
    {
        while (permissibleFrame >= 0)
        {
            yield return Wait.EndOfFrame;
            if (!m_Board.m_DropAnim)
                permissibleFrame--;
        }
        m_ItemDrop.consecutively = 0;
    }
}
