/*
 * Prepares the world map on each visit. StartUI resets the visit's flags, offers at most one of
 * the daily reward and the rating popup, refreshes the map and header through MyDataSetting, and
 * leaves the gift calendar to a routine if neither popup opened. EndUI completes a result that is
 * still being shown when the player leaves.
 */
namespace Marzello.Game.Meta;

/// <summary>The world-map screen: what happens each time the player comes to the map.</summary>
public sealed partial class UI_WorldMap : UI_Base
{
    private const int LastRateStage = 99;
    private const float SecondsBeforeMissionNotice = 1;

    public readonly Node carporticon;

    private readonly WorldMapUI header = new();

    public UI_WorldMap()
        : base(GAMESTATE.WorldMap)
    {
        Node.Add(header);
        carporticon = header.CarPortButton;
    }

    public static UI_WorldMap Instance { get; private set; } = null!;

    private static GameManager Game => GameManager.Instance;
    private static StageItemManager Path => StageItemManager.Instance;

    public override void StartUI()
    {
        Corvel_Manager.Instance.Corvel_Banner_Hide();
        Game.m_specialmissionchk = Game.m_specialmissionstart = Game.m_adsRewardchk = false;
        Popup_Manager.INSTANCE.Init();
        QuentaManager.Instance.LogScreen("WorldMap Screen", -1);
        if (!TimeManager.Instance.timemanagerInitchk)
            TimeManager.Instance.Init();

        // The order is a priority: when the daily reward opens, AskForRating is not called, so its
        // threshold stays unchanged for a later visit.
        var opensPopup = OpenDailyReward() || AskForRating();
        MyDataSetting();
        header.FreeCoinSetting();
        if (!opensPopup)
            StartRoutine(Co_CheckGiftAtRest());
    }

    public override void EndUI()
    {
        // A destroyed screen has nothing left to finish, and without a result on show the touch
        // flag is left alone.
        if (Node.IsDestroyed || !Path.IsShowingResult)
            return;
        Path.FinishResult();
        Game.m_isTouch = true;
    }

    /// <summary>Brings the map up to date with the player's progress, and shows the last result.</summary>
    public void MyDataSetting()
    {
        Path.MyPostionSetting();
        // The button appears one stage early: with m_rewardtrucklevel at 10 it shows from stage 9.
        carporticon.SetActive(Path.TotalnowStage >= Game.m_rewardtrucklevel - 1);
        header.BottomUIGrid.Arrange();
        header.missionicon.SetActive(TimeManager.Instance.missiontimechk);
        SoundManager.Instance.PlayBGM(Sounds.IntroBgm);
        header.WorldmapStart();
        header.GoldRefresh();
        header.StarReFresh();
    }

    /// <summary>Tells the player about special missions.</summary>
    public IEnumerator<Wait> SpecialPopDisplay()
    {
        yield return Wait.Seconds(SecondsBeforeMissionNotice);
        NoticePop.Open(Texts.Get(Texts.MissionsAnnounced));
    }

    protected override void OnCreate() => Instance = this;

    private static bool OpenDailyReward()
    {
        if (!Game.dailyrewardchk)
            return false;
        // Cleared before opening, so the next visit does not offer the same reward again.
        Game.dailyrewardchk = false;
        Popup_Manager.INSTANCE.Open(Popups.DailyReward);
        return true;
    }

    private static bool AskForRating()
    {
        var data = Game.m_GameData;
        var isDue = Path.TotalnowStage >= data.RateStageIndex && Path.TotalnowStage <= LastRateStage;
        if (StageItem.isNextPlayButtonClick || data.RateRecodeChk || !isDue)
            return false;
        // The next threshold is stored before the player answers, so closing the popup still puts
        // off the next request. A threshold of 4 becomes 9, then 19, 39, 79 and 159, which lies
        // past LastRateStage and ends the requests.
        data.RateStageIndex = 2 * data.RateStageIndex + 1;
        SecurityPlayerPrefs.SetInt(StoreKeys.NextRateStage, data.RateStageIndex);
        Game.m_ratepopchk = true;
        Popup_Manager.INSTANCE.Open(Popups.Rate);
        return true;
    }
}
