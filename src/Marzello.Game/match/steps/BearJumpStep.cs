namespace Marzello.Game.Match;

/// <summary>Every jelly bear climbs one cell against the fall, and gets away at the top.</summary>
public sealed class BearJumpStep : BaseStep
{
    private const float JumpSeconds = 0.5f;
    private static readonly Vector3 InFront = new(0, 0, -0.3f);

    /// <summary>
    /// The bears that have jumped in this turn. The walk may meet them again on their new cells, where they do
    /// not jump again, but still get away from the top of their chain or a warp's exit.
    /// </summary>
    private readonly List<Item> Bears = [];

    private int JumpCnt;

    public override void Step_Init() => JumpCnt = 0;

    public override void Step_Play()
    {
        Bears.Clear();
        JumpCnt = 0;
        if (MatchMgr.m_CSD.isBearMission && WantsNoBears)
        {
            ReplaceBear();
            return;
        }

        foreach (var board in MatchMgr.m_ListBoard)
            if (board.m_Item is JellyBearItem bear && board.IsPanelItemDrop)
                Climb(board, bear);
    }

    public override void Step_Process()
    {
        if (JumpCnt <= 0)
            MatchMgr.SetStep(StepType.BearSpawn);
    }

    /// <summary>Turns every jelly bear into a plain piece of its colour.</summary>
    public static void ReplaceBear()
    {
        foreach (var board in MatchManager.Instance.m_ListBoard)
            if (board.m_Item is JellyBearItem bear)
                LetGo(board, bear);
    }

    public void JellyBearJump(Board board, Board top, Action Complete)
    {
        Play(Sounds.BearJump);
        var (bear, other) = (board.m_Item!, top.m_Item!);
        (top.m_Item, bear.m_Board) = (bear, top);
        (board.m_Item, other.m_Board) = (other, board);

        var jumper = bear.Node;
        jumper.Position += InFront;
        NewSequence()
            .Append(jumper.ScaleYTo(0.8f, 0.1f).Eased(Ease.InQuart))
            .Append(jumper.ScaleYTo(1.1f, 0.3f).Eased(Ease.OutQuart))
            .Append(jumper.ScaleYTo(1, 0.1f).Eased(Ease.InQuart))
            .Insert(0, jumper.MoveTo(top.GetBoardPos() + InFront, JumpSeconds).Eased(Ease.InOutBack))
            .Insert(0.1f, jumper.ScaleXTo(0.9f, 0.1f).Eased(Ease.OutQuart))
            .Insert(0.4f, jumper.ScaleXTo(1, 0.1f).Eased(Ease.OutQuart));
        // The jump ends with the other piece's slide, which is timed as the bear's leap is: a bear that gets away
        // on its new cell goes back to the pool in mid-leap, and takes its own tweens with it.
        NewSequence()
            .Insert(0, other.Node.MoveTo(board.GetBoardPos(), JumpSeconds).Eased(Ease.OutQuart))
            .OnComplete(() =>
            {
                board.m_MatchingCheck = top.m_MatchingCheck = true;
                Complete();
            });
    }

    private void Climb(Board board, Item bear)
    {
        var top_board = board.GetDropBoard();
        if (top_board is null || board.m_IsWarpOutBoard)
        {
            if (board.GetConveyerBeltPanel() is not null)
                return;
            LetGo(board, bear);
        }
        else if (
            top_board is { m_Item: not (null or JellyBearItem), IsPanelItemDrop: true }
            && !Bears.Contains(bear)
        )
        {
            Bears.Add(bear);
            JumpCnt++;
            JellyBearJump(board, top_board, () => JumpCnt--);
        }
    }

    private static void LetGo(Board board, Item bear)
    {
        board.GenItem(ItemType.Normal, bear.m_Color);
        Play(Sounds.BearGoal);
    }
}
