namespace Marzello.Game.Boards;

// The points of a piece and of the layer under it are shown as one number.
public sealed partial class Board
{
    private bool ScoreShowing;
    private int m_BrustScore;

    // Points are still to come from the piece, or from the layer.
    private bool m_ItemScoreDelay;
    private bool m_PanelScoreDelay;

    /// <summary>Shows the points over <paramref name="db"/> once they are all in, in the colour first asked for.</summary>
    public void ShowSore_Init(Board db, ColorType color)
    {
        if (!ScoreShowing)
            StartRoutine(Co_ShowScore(db, color));
    }

    private IEnumerator<Wait> Co_ShowScore(Board db, ColorType color)
    {
        ScoreShowing = true;
        while (m_ItemScoreDelay || m_PanelScoreDelay)
            yield return Wait.Frame;
        if (m_BrustScore > 0)
            MatchMgr.ScoreTextShow(m_BrustScore, db, color);
        (m_BrustScore, ScoreShowing) = (0, false);
    }
}
