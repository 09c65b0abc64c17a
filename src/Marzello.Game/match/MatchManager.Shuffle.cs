namespace Marzello.Game.Match;

// A board without a move gets new colours for its plain pieces.
public sealed partial class MatchManager
{
    private const int MaxShufflePasses = 1000;

    /// <summary>With few colours, a cell can be so placed that each of them makes a line.</summary>
    private const int MaxDrawsPerPiece = 30;
    private const float ShuffleSeconds = 0.5f;

    public void Shuffling() => StartRoutine(Co_Shuffling());

    /// <summary>
    /// Sees to a first move, unseen. Should that fail, the first wait reshuffles again and ends the stage:
    /// now the goal popup is still open, and would close the game-over popup in its place.
    /// </summary>
    public void start_Shuffling()
    {
        if (ShufflingCheck())
            RecolorUntilMove();
    }

    public IEnumerator<Wait> Co_Shuffling()
    {
        m_UIMgr.ShufflingText();
        ScalePlainPieces(0);
        Play(Sounds.Shuffle);
        yield return Wait.Seconds(ShuffleSeconds);

        var hasMove = RecolorUntilMove();
        ScalePlainPieces(1);
        yield return Wait.Seconds(ShuffleSeconds);

        if (hasMove)
            SetMatchState(MatchState.Playing);
        else
        {
            Missions.m_FailType = FailType.ShufflingOver;
            SetStep(StepType.Fail);
        }
    }

    private bool RecolorUntilMove()
    {
        for (var pass = 0; pass < MaxShufflePasses; pass++)
        {
            foreach (var cell in m_ListBoard)
                if (cell.m_Item is NormalItem piece)
                    RecolorOutOfLine(cell, piece);
            if (!ShufflingCheck())
                return true;
        }
        return false;
    }

    private static void RecolorOutOfLine(Board cell, Item piece)
    {
        for (var draw = 0; draw < MaxDrawsPerPiece; draw++)
        {
            piece.SetColorRandomOther();
            if (!cell.IsInLine())
                return;
        }
        // The line cannot be avoided, so let it burst.
        cell.m_MatchingCheck = true;
    }

    private void ScalePlainPieces(float scale)
    {
        foreach (var cell in m_ListBoard)
            if (cell.m_Item is NormalItem piece)
                piece.Node.ScaleTo(scale, ShuffleSeconds);
    }
}
