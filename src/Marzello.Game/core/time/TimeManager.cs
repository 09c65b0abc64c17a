namespace Marzello.Game.Core;

/// <summary>
/// The two countdowns, the special mission's period and the wait for the next free coin. Their deadlines
/// are ticks of the local clock, 0 for none.
/// </summary>
public sealed partial class TimeManager : Singleton<TimeManager>
{
    // The countdowns, as RefreshTimer and SetSaleTimer name them.
    public const int MissionTimer = 1;
    public const int FreeCoinTimer = 3;

    /// <summary>The length of a mission period in seconds.</summary>
    public float duringtime = 86400;
    public long m_missionremaintime;
    public long m_freecointime;

    /// <summary>A mission period is running.</summary>
    public bool missiontimechk;

    /// <summary>The free coin is cooling down.</summary>
    public bool freecoinchk;

    /// <summary>The player's notification setting: 1 on, 0 off.</summary>
    public int notification;

    /// <summary><see cref="Init"/> has run.</summary>
    public bool timemanagerInitchk;

    /// <summary>Loads the countdowns and starts refreshing their labels.</summary>
    public void Init()
    {
        timemanagerInitchk = true;
        m_missionremaintime = SecurityPlayerPrefs.GetLong(StoreKeys.MissionDeadline, 0);
        m_freecointime = SecurityPlayerPrefs.GetLong(StoreKeys.FreeCoinDeadline, 0);
        optionSetting();
        missiontimechk = !CheckCoolTime(m_missionremaintime);
        freecoinchk = !CheckCoolTime(m_freecointime) && AdManager.Instance.IsAdReady;
        timechk();
    }

    public void optionSetting() => notification = SecurityPlayerPrefs.GetInt(StoreKeys.Notification, 1);

    /// <summary>Starts a loop that refreshes the labels once a second.</summary>
    public void timechk() => StartRoutine(Co_Refresh());

    /// <summary>True once the deadline is reached.</summary>
    public bool CheckCoolTime(long time) => time <= Clock.Now.Ticks;

    /// <summary>With <see cref="MissionTimer"/>, starts a mission period.</summary>
    public void SetSaleTimer(int type)
    {
        if (type != MissionTimer)
            return;
        m_missionremaintime = Clock.Now.AddSeconds(duringtime).Ticks;
        SecurityPlayerPrefs.SetLong(StoreKeys.MissionDeadline, m_missionremaintime);
        SecurityPlayerPrefs.Save();
    }

    /// <summary>The time left as text. Once the deadline is reached it ends that countdown and gives an empty text.</summary>
    public string RefreshTimer(long time, int type)
    {
        if (!CheckCoolTime(time))
            return MakeTimeFromSecond((int)TimeSpan.FromTicks(time - Clock.Now.Ticks).TotalSeconds);
        if (type == FreeCoinTimer)
            EndFreeCoinWait();
        else if (type == MissionTimer)
            EndMissionPeriod();
        return "";
    }

    /// <summary>"mm:ss" under an hour, otherwise "hh:mm:ss".</summary>
    public string MakeTimeFromSecond(int Now) =>
        Now < 3600 ? $"{Now / 60:00}:{Now % 60:00}" : $"{Now / 3600:00}:{Now / 60 % 60:00}:{Now % 60:00}";

    private IEnumerator<Wait> Co_Refresh()
    {
        while (true)
        {
            if (missiontimechk)
                WorldMapUI.instance.missiontimedisplay(RefreshTimer(m_missionremaintime, MissionTimer));
            if (freecoinchk)
                ShowFreeCoinWait(RefreshTimer(m_freecointime, FreeCoinTimer));
            yield return Wait.Seconds(1);
        }
    }

    private static ShopPop Shop => Popup_Manager.INSTANCE.Get<ShopPop>(Popups.Shop);

    internal static void ShowFreeCoinWait(string text)
    {
        WorldMapUI.instance?.freecointimedisplay(text);
        Shop.freecointimedisplay(text);
        UI_ThreeMatch.Instance?.freecointimedisplay(text);
    }

    private void EndFreeCoinWait()
    {
        Debug.Log("광고 쿨타임 종료 freecoinchk 111111:::::::::::::::::::::::::");
        if (!freecoinchk)
            return;
        Debug.Log("광고 쿨타임 종료 freecoinchk 22222222222:::::::::::::::::::::::::");
        if (AdManager.Instance.IsAdReady)
        {
            WorldMapUI.instance.freecoindisplay();
            Shop.freecoindisplay();
            UI_ThreeMatch.Instance?.freecoindisplay();
        }
        freecoinchk = false;
        m_freecointime = 0;
        SecurityPlayerPrefs.SetLong(StoreKeys.FreeCoinDeadline, 0);

        var data = GameManager.Instance.m_GameData;
        if (++data.FreeRewardnowindex >= TableDataManager.Instance.m_FreeRewardlist.Count)
            data.FreeRewardnowindex = 0;
        SecurityPlayerPrefs.SetInt(StoreKeys.FreeCoinStep, data.FreeRewardnowindex);
    }

    /// <summary>Hides the mission's button and forgets its deadline and level.</summary>
    public void EndMissionPeriod()
    {
        missiontimechk = false;
        m_missionremaintime = 0;
        WorldMapUI.instance.missionicon.SetActive(false);
        SecurityPlayerPrefs.SetLong(StoreKeys.MissionDeadline, 0);
        GameManager.Instance.m_GameData.SetMissionLevel(0);
    }
}
