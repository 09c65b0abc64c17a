namespace Marzello.Game.Boards;

/// <summary>
/// One cell of a conveyor belt. All belts first park their pieces and then take those of the cells before them,
/// so their order does not matter. The piece that leaves an open chain's end comes back at its start as a twin.
/// </summary>
public sealed partial class ConveyerBeltPanel : Panel
{
    /// <summary>World units a second.</summary>
    private const float ConveyerBeltSpeed = 1.2f;
    private const Ease ConveyerBeltEase = Ease.InOutQuad;

    /// <summary>For the start of an open chain, the cell of its end.</summary>
    public Board? EndBoard;

    public ConveyerBeltInfo m_ConveyerBeltInfo { get; private set; } = new();

    /// <summary>The piece that the cell before this one has parked.</summary>
    private Item? Incoming => m_Board[NeighbourOn(m_ConveyerBeltInfo.Dir_In)]?.CoveyerItem;

    public static SQR_DIR NeighbourOn(ConveyerBeltDir side) =>
        side switch
        {
            ConveyerBeltDir.Left => SQR_DIR.LEFT,
            ConveyerBeltDir.Top => SQR_DIR.TOP,
            ConveyerBeltDir.Right => SQR_DIR.RIGHT,
            _ => SQR_DIR.BOTTOM,
        };

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_ConveyerBeltInfo = StageFile.ReadBelt(addInfo)
            ?? throw new ArgumentException($"The belt of {board} is unreadable.", nameof(addInfo));
        EndBoard = null;
        LayOut();
    }

    /// <summary>The first half of a move: parks the cell's piece.</summary>
    public void ConveyerBeltInItSetting()
    {
        (m_Board.CoveyerItem, m_Board.m_Item) = (m_Board.m_Item, null);
        SetArrow(true);
    }

    /// <summary>The second half of a move, once every belt has parked its piece.</summary>
    /// <param name="Complete">Called once, when nothing slides in or out of this cell any more.</param>
    public void ConveyerBeltMove(Action Complete)
    {
        switch (m_ConveyerBeltInfo.Type)
        {
            case ConveyerBeltType.Start:
                ConveyerBeltMove_Start(Complete);
                break;
            case ConveyerBeltType.Mid:
                ConveyerBeltMove_Mid(Complete);
                break;
            default:
                ConveyerBeltMove_End(Complete);
                break;
        }
    }

    public void ConveyerBeltStop() => SetArrow(false);

    /// <summary>From the cell to the one beyond an open end, at the depth where that end's mask hides a piece.</summary>
    private static Vector3 Beyond(ConveyerBeltDir side) =>
        side switch
        {
            ConveyerBeltDir.Left => new(-MatchDefine.BoardWidth, 0, 0.06f),
            ConveyerBeltDir.Top => new(0, MatchDefine.BoardHeight, 0.06f),
            ConveyerBeltDir.Right => new(MatchDefine.BoardWidth, 0, 0.11f),
            _ => new(0, -MatchDefine.BoardHeight, 0.11f),
        };

    private void ConveyerBeltMove_Start(Action complete)
    {
        var twin = EndBoard?.CoveyerItem is { } leaving ? m_Board.GenCopy(leaving) : null;
        var outside = Beyond(m_ConveyerBeltInfo.Dir_In);
        twin?.Node.Position = CellPosition + outside;
        SlideIn(twin, outside.Z, complete);
    }

    private void ConveyerBeltMove_Mid(Action complete) => SlideIn(Incoming, depth: 0, complete);

    private void ConveyerBeltMove_End(Action complete)
    {
        // The turn waits for both halves: a piece that was still sliding could be swapped or fall on.
        var sliding = 2;
        var outside = Beyond(m_ConveyerBeltInfo.Dir_Out);
        SlideIn(Incoming, outside.Z, HalfDone);
        if (m_Board.CoveyerItem is { } leaving)
            Slide(leaving, CellPosition + outside).OnComplete(leaving.Destroy).OnComplete(HalfDone);
        else
            HalfDone();

        void HalfDone()
        {
            if (--sliding == 0)
                complete();
        }
    }

    private void SlideIn(Item? piece, float depth, Action complete)
    {
        if (piece is null)
        {
            complete();
            return;
        }
        m_Board.Adopt(piece);
        Slide(piece, CellPosition + Vector3.UnitZ * depth)
            .OnComplete(() =>
            {
                piece.Node.Position = CellPosition;
                m_Board.m_MatchingCheck = true;
                complete();
            });
    }

    private ValueTween Slide(Item piece, Vector3 to)
    {
        piece.Node.Position = piece.Node.Position.WithZ(to.Z);
        return piece.Node.MoveTo(to, ConveyerBeltSpeed).SpeedBased().Eased(ConveyerBeltEase).Owned(this);
    }
}
