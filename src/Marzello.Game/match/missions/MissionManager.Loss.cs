/*
 * Decides whether a stage is lost, shows the bomb going off, and applies what a continue gives.
 * CheckMissionFail records m_FailType, which MatchManager reads on GameFail to choose the popup
 * and the offer. ContinueBonus then tops up moves and bomb counts and returns the match to
 * Playing, which restarts the cascade at Matching.
 */
namespace Marzello.Game.Match;

// Losing a stage, and going on after all.
public sealed partial class MissionManager
{
    /// <summary>The moves that a continue gives, and the time that it gives the bombs.</summary>
    private const int ContinueMoves = 5;

    public FailType m_FailType;
    public bool IsTimeBombOver;

    /// <summary>The time bomb that ran out.</summary>
    public Item? TimeBombOver;

    /// <summary>
    /// Scans the cells anew each time it is enumerated; OfType passes over empty cells and other
    /// pieces.
    /// </summary>
    private IEnumerable<TimeBombItem> TimeBombs =>
        Matchmgr.m_ListBoard.Select(cell => cell.m_Item).OfType<TimeBombItem>();

    /// <summary>Also records why the stage is lost.</summary>
    public bool CheckMissionFail()
    {
        if (!IsTimeBombOver && CSD.limit_Move > 0)
            return false;
        // The bomb takes precedence when the moves have run out as well.
        m_FailType = IsTimeBombOver ? FailType.TimeBombOver : FailType.Limit_Move;
        return true;
    }

    /// <summary>Lets the time bomb go off, when that alone has lost the stage.</summary>
    public IEnumerator<Wait> MissionFailAnimation(Action complete)
    {
        // With no moves left, or no active bomb, complete runs at once without a wait.
        if (CSD.limit_Move > 0 && IsTimeBombOver && TimeBombOver is { Node.IsActive: true } bomb)
        {
            var place = bomb.Node.Position;
            EffectManager.Instance.BombEffect(place, ColorType.None);
            yield return Wait.Seconds(0.3f);

            EffectManager.Instance.BigBrustEffect(place);
            SoundManager.Instance.PlayEffect(Sounds.TimeBombExplode);
            yield return Wait.Seconds(1);
        }
        complete();
    }

    /// <param name="continueType">One of <see cref="ContinueTypes"/>.</param>
    public void ContinueBonus(int continueType)
    {
        switch (continueType)
        {
            case >= ContinueTypes.Moves and <= ContinueTypes.MovesBombAndRainbow:
                ContinueWithMoves(continueType);
                break;
            case ContinueTypes.TimeBomb:
                ContinueAfterTimeBomb();
                break;
            case ContinueTypes.MovesAndTime:
                ContinueWithMovesAndTime();
                break;
        }
    }

    private void ContinueWithMoves(int continueType)
    {
        MoveAddCnt(MoveAddType.Continue, ContinueMoves);
        Matchmgr.Continue_BonusItem(continueType, () => Matchmgr.SetMatchState(MatchState.Playing));
        // Raises low counts to 5 rather than adding: 2 becomes 5, while 7 stays.
        foreach (var bomb in TimeBombs.Where(bomb => bomb.m_TimeBombCnt < ContinueMoves))
            bomb.m_TimeBombCnt = ContinueMoves;
    }

    private void ContinueWithMovesAndTime()
    {
        MoveAddCnt(MoveAddType.Continue, ContinueMoves);
        foreach (var bomb in TimeBombs)
            bomb.m_TimeBombCnt += ContinueMoves;
        Matchmgr.SetMatchState(MatchState.Playing);
    }

    private void ContinueAfterTimeBomb()
    {
        // Tops the moves up to 5: with 3 left it asks for 2, with 8 for none.
        MoveAddCnt(MoveAddType.Continue, Math.Max(ContinueMoves - CSD.limit_Move, 0));
        // Has to be cleared before play resumes, or CheckMissionFail would report the same loss
        // again.
        IsTimeBombOver = false;
        foreach (var bomb in TimeBombs)
            bomb.m_TimeBombCnt += ContinueMoves;
        Matchmgr.SetMatchState(MatchState.Playing);
    }
}
