namespace Marzello.Game.Meta;

/// <summary>What the free-coin videos of the map, the shop and the stage screen have in common.</summary>
public static class FreeCoinVideo
{
    /// <summary>Starts and stores the wait that follows the current step, and shows it on all three buttons.</summary>
    /// <returns>The step, for the caller to pay.</returns>
    public static FreeReward StartWait()
    {
        var step = TableDataManager.Instance.m_FreeRewardlist[
            GameManager.Instance.m_GameData.FreeRewardnowindex
        ];
        var time = TimeManager.Instance;
        time.m_freecointime = Clock.Now.AddSeconds(step.cooltime).Ticks;
        SecurityPlayerPrefs.SetLong(StoreKeys.FreeCoinDeadline, time.m_freecointime);
        TimeManager.ShowFreeCoinWait(time.RefreshTimer(time.m_freecointime, TimeManager.FreeCoinTimer));
        return step;
    }
}
