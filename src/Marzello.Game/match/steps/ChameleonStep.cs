/*
 * Recolours the board's chameleons with a fade out and in, then hands over to the MagicColor step.
 * Step_Play starts a timeline for each chameleon and raises AnimCnt, which the end of that
 * timeline lowers. Step_Process waits for 0, while a board without chameleons moves on at once.
 */
namespace Marzello.Game.Match;

/// <summary>Every chameleon takes another colour.</summary>
public sealed class ChameleonStep : BaseStep
{
    private const float FadeSeconds = 0.2f;

    private int AnimCnt;

    public override void Step_Init() => AnimCnt = 0;

    public override void Step_Play()
    {
        if (ChameleonItem.m_Count <= 0)
        {
            MatchMgr.SetStep(StepType.MagicColor);
            return;
        }

        Play(Sounds.ChameleonChanged);
        foreach (var board in MatchMgr.m_ListBoard)
        {
            if (board.m_Item is not ChameleonItem)
                continue;
            AnimCnt++;
            ChameleonAbility(board, () => AnimCnt--);
        }
    }

    public override void Step_Process()
    {
        if (AnimCnt <= 0)
            MatchMgr.SetStep(StepType.MagicColor);
    }

    public void ChameleonAbility(Board board, Action Complete)
    {
        var piece = board.m_Item!;
        ShowChanging(piece);
        NewSequence()
            .Append(piece.m_SpriteRender.FadeTo(0, FadeSeconds))
            .AppendCallback(() =>
            {
                piece.SetColorRandomOther();
                // The sprite index comes from m_Color, which has just changed, so the sprite is
                // set anew while the piece is faded out. RED gives index MaxColor, and a colour
                // two above it MaxColor + 2.
                ShowChanging(piece);
            })
            .Append(piece.m_SpriteRender.FadeTo(1, FadeSeconds))
            .OnComplete(() =>
            {
                piece.SetColor(piece.m_Color);
                board.m_MatchingCheck = true;
                Complete();
            });
    }

    /// <summary>A chameleon's second set of sprites follows the six plain ones.</summary>
    private static void ShowChanging(Item piece) =>
        piece.SetSprite(MatchDefine.MaxColor + (piece.m_Color - ColorType.RED));
}
