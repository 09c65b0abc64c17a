namespace Marzello.Game.Core;

// The rules of the achievements and the leaderboard. Nothing counts while the player is signed out.
public sealed partial class GameManager
{
    private const int BestScoreBoard = 0;

    /// <summary>Keeps and posts a new best score. There is a leaderboard only for type 0.</summary>
    public void GPGS_LeaderBoardUpdate(int type, int value)
    {
        if (type != BestScoreBoard || !m_GameData.LoginChk)
            return;
        m_GameData.MyBestScore = value;
        SecurityPlayerPrefs.SetInt(StoreKeys.BestScore, value);
        GPGS_Manager.Instance.ReportScore(GPGS_Manager.LeaderboardId, value);
    }

    /// <summary>Reports the next achievement of a kind if <paramref name="value"/> reaches it; one a call at most.</summary>
    /// <param name="type">One of the numbers in <see cref="AchievementKind"/>.</param>
    public void GPGS_AchivenmentCompare(int type, int value)
    {
        if (
            m_GameData.LoginChk
            && AchievementKind.All.ElementAtOrDefault(type) is { } kind
            && kind.Rows.ElementAtOrDefault(kind.Reported(m_GameData)) is { } next
            && value >= next.value
        )
            GPGS_AchivementUpdate(type);
    }

    /// <summary>Unlocks the next achievement of a kind, if the service has an id for it.</summary>
    public void GPGS_AchivementUpdate(int type)
    {
        if (
            AchievementKind.All.ElementAtOrDefault(type) is not { } kind
            || kind.Ids.ElementAtOrDefault(kind.Reported(m_GameData)) is not { } id
        )
            return;
        SecurityPlayerPrefs.SetInt(kind.StoreKey, ++kind.Reported(m_GameData));
        GPGS_Manager.Instance.TestResetupPopups();
        GPGS_Manager.Instance.ReportProgress(id, GPGS_Manager.Unlocked);
    }
}
