namespace Marzello.Game.Match;

// Bursting what has matched, counting the waves of a cascade, and the score.
public sealed partial class MatchManager
{
    private const int FirstPraisedCombo = 4;
    private const int ComboAchievement = 3;
    private const float LinePieceDelay = 0.1f;

    /// <summary>The number of the cascade's next wave, which multiplies the score of plain pieces.</summary>
    public int ComboCnt = 1;

    /// <summary>The last cascade earned a praise.</summary>
    public bool IsShowComboText;
    public int GameScore;

    /// <summary>Bursts the cells that the match scan has marked.</summary>
    public void MatchBrust(List<Board> boards)
    {
        foreach (var cell in boards)
        {
            if (!cell.m_isMatchBrust)
                continue;
            cell.m_isMatchBrust = false;
            var delay = cell.m_Item is LineXItem or LineYItem or LineCItem ? LinePieceDelay : 0;
            cell.Brust(rangebrust: false, delay, sound: false, comboscore: true);
        }
    }

    public void ComboPlus(bool sound)
    {
        if (sound)
            Play(Sounds.Combo(ComboCnt));
        if (m_MatchState == MatchState.Playing)
            ComboCnt++;
    }

    /// <summary>Ends a cascade's count, with a praise if it was long.</summary>
    public void ComboText()
    {
        IsShowComboText = m_MatchState == MatchState.Playing && ComboCnt >= FirstPraisedCombo;
        if (IsShowComboText)
        {
            m_UIMgr.ComboText(ComboCnt);
            m_GameMgr.GPGS_AchivenmentCompare(ComboAchievement, ComboCnt);
        }
        ComboCnt = 1;
    }

    /// <param name="board">Where the points float up; null to add them unseen.</param>
    public void ScoreTextShow(int Score, Board? board, ColorType color)
    {
        GameScore += Score;
        if (board is not null)
            m_UIMgr.ScoreText(Score, board.GetBoardPos(), color);
        m_UIMgr.ScoreUpdate(GameScore);
    }
}
