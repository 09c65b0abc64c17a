namespace Marzello.Game.Match;

// What analytics hears of a stage.
public sealed partial class MatchManager
{
    private static readonly int[] AttributedStages = [4, 10];

    /// <summary>Off once the game has been in the background, which would spoil the figure.</summary>
    public bool IsPlaytimeChk;

    /// <summary>Real seconds since start-up.</summary>
    public float GameStartTime;

    private int StarsEarned => m_CSD.StarsFor(GameScore);

    public void Anlytics_BonusTime() =>
        QuentaManager.Instance.LogEvent_RemainMove(m_StageIndex, m_CSD.limit_Move);

    public void Analytics_GameEnd(bool isClear)
    {
        var (analytics, progress, stage) = (QuentaManager.Instance, m_GameMgr.m_GameData, m_StageIndex);
        var playcnt = Tally(progress.SSD_TotalPlayCnt_Plus);
        analytics.LogEvent_Play(stage, playcnt);
        if (isClear)
        {
            CheckFirstClearAndSendOrvik(stage);
            analytics.LogEvent_Clear(stage, Tally(progress.SSD_TotalClearCnt_Plus), playcnt);
            analytics.LogEvent_Continue(stage, CountineFail);
            analytics.LogEvent_Score(stage, GameScore);
            analytics.LogEvent_Star(stage, StarsEarned);
        }
        else
        {
            analytics.LogEvent_Fail(stage, Tally(progress.SSD_TotalFailCnt_Plus), playcnt);
            analytics.LogEvent_Continue(stage, CountineFail - 1);
        }

        ReportBooster(UI_ThreeMatch.CashItem.Hammer, analytics.LogEvent_CashItem_H);
        ReportBooster(UI_ThreeMatch.CashItem.Bomb, analytics.LogEvent_CashItem_B);
        ReportBooster(UI_ThreeMatch.CashItem.Lightning, analytics.LogEvent_CashItem_L);
    }

    /// <summary>Call it before the clear is counted.</summary>
    public void CheckFirstClearAndSendOrvik(int stage)
    {
        if (
            AttributedStages.Contains(stage)
            && m_GameMgr.m_GameData.SSD_GetData(m_StageIndex).TotalClearCnt == 0
        )
            OrvikAnalyticController.Instance.CompletedStage(stage.ToString());
    }

    public void PlayTimeCheck()
    {
        if (IsPlaytimeChk)
            QuentaManager.Instance.LogEvent_PlayTime(m_StageIndex, (int)(Clock.RealTime - GameStartTime));
    }

    protected override void OnBackground(bool away) => IsPlaytimeChk &= !away;

    /// <summary>Raises one of the stage's stored counts. A stage without a record counts every play as its first.</summary>
    private int Tally(Func<int, int> raise) => KeepsRecord ? raise(m_StageIndex) : 1;

    private void ReportBooster(UI_ThreeMatch.CashItem booster, Action<int, int> report)
    {
        if (m_UIMgr.CashUseCnt[(int)booster] is > 0 and var uses)
            report(m_StageIndex, uses);
    }
}
