/*
 * Twirls each coloured piece on a magic tile down to nothing, recolours it there and twirls it
 * back up, then hands over to BearJump. AnimCnt is raised for each timeline and lowered at its
 * end, and Step_Process leaves when it reaches 0. Without magic tiles, Step_Play moves on at once.
 */
namespace Marzello.Game.Match;

/// <summary>The pieces on magic tiles take another colour.</summary>
public sealed class MagicColorStep : BaseStep
{
    private const float TwirlSeconds = 0.3f;
    private const float FullTurn = 360;

    private int AnimCnt;

    public override void Step_Init() => AnimCnt = 0;

    public override void Step_Play()
    {
        if (Board.m_ListMagicColorBoard.Count == 0)
        {
            MatchMgr.SetStep(StepType.BearJump);
            return;
        }

        foreach (var board in Board.m_ListMagicColorBoard)
        {
            // If every tile is empty or holds a piece without a colour, AnimCnt stays 0 and
            // Step_Process moves on.
            if (board.m_Item is null or { m_Color: ColorType.None })
                continue;
            AnimCnt++;
            MagicColorAbility(board, () => AnimCnt--);
        }
    }

    public override void Step_Process()
    {
        if (AnimCnt <= 0)
            MatchMgr.SetStep(StepType.BearJump);
    }

    public void MagicColorAbility(Board board, Action Complete)
    {
        var piece = board.m_Item!;
        var node = piece.Node;
        EffectManager.Instance.MagicColorEffect(board.GetBoardPos());
        NewSequence()
            .Append(node.ScaleTo(0, TwirlSeconds).Eased(Ease.Linear))
            .Join(node.RotateTo(-FullTurn, TwirlSeconds).Eased(Ease.Linear))
            .AppendCallback(() =>
            {
                Play(Sounds.MColor);
                // The colour changes at scale 0, where the swap can't be seen. The rotation then
                // goes back to 0, so that the second twirl starts level.
                piece.SetColorRandomOther();
                node.Rotation = 0;
            })
            .Append(node.ScaleTo(1, TwirlSeconds).Eased(Ease.Linear))
            .Join(node.RotateTo(FullTurn, TwirlSeconds).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                node.SetScale(1);
                node.Rotation = 0;
                board.m_MatchingCheck = true;
                Complete();
            });
    }
}
