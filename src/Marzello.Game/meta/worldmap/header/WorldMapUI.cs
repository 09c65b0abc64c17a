namespace Marzello.Game.Meta;

/// <summary>The counters and buttons that lie over the world map.</summary>
public sealed partial class WorldMapUI : Component
{
    private const int MissionRewardLevel = 5;

    /// <summary>How far from the middle of the view the marker may be before the way back to it is offered.</summary>
    private const float MarkerSight = Screen.DesignHeight / 2;

    /// <summary>The move-to button points down the road.</summary>
    public bool isMoveToFirst;

    public static WorldMapUI instance { get; private set; } = null!;

    private static GameData Data => GameManager.Instance.m_GameData;
    private static StageItemManager Path => StageItemManager.Instance;

    public void WorldmapStart() => Path.StageSartSetting(Path.rewardstar);

    public void StarReFresh() => MyStar.Text = Texts.Figure(Data.MyStar);

    public void missiontimedisplay(string time) => missiontime.Text = time;

    public void goldplusclick()
    {
        if (Open(Popups.Shop))
            goldplus.Node.Require<ButtonAniManager>().Init();
    }

    public void MissionIconClick()
    {
        if (!Path.AcceptsTaps)
            return;
        if (Data.NowMissionLevel <= MissionRewardLevel)
            Open(Data.NowMissionLevel < MissionRewardLevel ? Popups.SpecialMission : Popups.MissionReward);
        missionicon.FindInChildren<ButtonAniManager>()!.Init();
    }

    public void ShareClick() => Open(Popups.Share);

    public void freecoinlistclick() => Open(Popups.FreeRewardList);

    public void openCarPort()
    {
        if (!Path.AcceptsTaps)
            return;
        Debug.Log("openCarPort:::::::::::::::::");
        SoundManager.Instance.PlayEffect(Sounds.ButtonClick);
        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        GameManager.Instance.newstageclear = false;
    }

    /// <summary>Shows the button that scrolls back to the marker.</summary>
    public void SetMoveButton(bool toFirst)
    {
        isMoveToFirst = toFirst;
        mytruckpostion.Sprite = toFirst ? UiSprites.ToFirstStage : UiSprites.ToLastStage;
        mytruckpostion.Node.SetActive(true);
    }

    /// <summary>Opens a popup for a button of the map, unless input is locked.</summary>
    internal static bool Open(int popup)
    {
        if (!Path.AcceptsTaps)
            return false;
        Popup_Manager.INSTANCE.Open(popup);
        return true;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        var height = Path.MarkerHeight;
        if (Math.Abs(height) > MarkerSight)
            SetMoveButton(toFirst: height < 0);
        else
            mytruckpostion.Node.SetActive(false);
    }

    private static void ScrollToMarker()
    {
        if (Path.AcceptsTaps)
            Path.MyPostionSetting();
    }
}
