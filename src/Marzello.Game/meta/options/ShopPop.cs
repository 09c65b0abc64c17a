namespace Marzello.Game.Meta;

/// <summary>The shop, where a video pays the current free-coin step.</summary>
[Popup(Popups.Shop)]
public sealed partial class ShopPop : FullPop
{
    /// <summary>Gold that the player has but the counter has yet to count up.</summary>
    public int addmoney;

    /// <summary>What the counter shows while it counts.</summary>
    public int nowMoney;
    public int movegab;

    private Routine? rollUp;

    private static GameData Data => GameManager.Instance.m_GameData;
    private static bool IsCooling => TimeManager.Instance.freecoinchk;
    private static bool IsAvailable => AdManager.Instance.IsAdReady && !IsCooling;
    private static bool IsInStage => GameManager.EqualCurrentGameState(GAMESTATE.ThreeMatch);

    public override void Init()
    {
        QuentaManager.Instance.LogEvent_AdLocation(0, "Shop_Validate");
        FreeCoinSetting();
        ShowTotal();
        Popup_Manager.INSTANCE.shoppopchk = true;
    }

    /// <summary>Without a video the wait's counter is left as it is.</summary>
    public void FreeCoinSetting() =>
        ShowFreeCoin(IsAvailable, AdManager.Instance.IsAdReady ? IsCooling : waitCounter.ActiveSelf);

    public void freecoindisplay() => ShowFreeCoin(isAvailable: true, showsWait: false);

    /// <param name="time">Empty once the wait is over.</param>
    public void freecointimedisplay(string time)
    {
        freecointime.Text = time;
        if (time != "")
            return;
        // An empty counter would be a clock with nothing beside it.
        waitCounter.SetActive(false);
        FreeCoinSetting();
    }

    public void freecoinclick()
    {
        if (!IsAvailable)
            return;
        AdManager.AdsRewardResult = null;
        AdManager.Instance.Ad_Show(AdLocations.Shop);
    }

    public void freecoinlistclick() => Popup_Manager.INSTANCE.Open(Popups.FreeRewardList);

    public void VideoRewardResultSetting()
    {
        TimeManager.Instance.freecoinchk = true;
        FreeCoinSetting();
    }

    /// <summary>Pays the current step for a video that has been watched.</summary>
    public void KestrinAdsRewardResult()
    {
        WorldMapUI.instance.VideoRewardResultSetting();
        var step = FreeCoinVideo.StartWait();
        if (step.type == Prizes.Gold)
            GoldSetting(step.reward);
        else if (step.type == Prizes.Booster)
            Prizes.GiveBooster(step.kind - 1);
    }

    /// <summary>Adds gold, stores it, and counts it up.</summary>
    public void GoldSetting(int rewardmoney)
    {
        Data.AddGold(addmoney = rewardmoney);
        if (GameManager.EqualCurrentGameState(GAMESTATE.WorldMap))
            WorldMapUI.instance.GoldRefresh();
        AddMyGold();
    }

    /// <summary>Counts the last <see cref="addmoney"/> of the player's gold up.</summary>
    public void AddMyGold()
    {
        rollUp?.Stop();
        ShowCounting(true);
        (nowMoney, movegab) = (Data.MyGold - addmoney, GoldRollUp.StepFor(addmoney));
        SoundManager.Instance.PlayEffect(Sounds.Coin);
        rollUp = StartRoutine(Co_RollUp());
    }

    public void ExitClick()
    {
        if (IsInStage)
            Motion.ComeBackGame();
        else
            Motion.MoveToBottom();
    }

    public override void BackButtonClick() => ExitClick();

    protected override void OnEnable() => Corvel_Manager.Instance.Corvel_Banner_Hide();

    protected override void OnDisable()
    {
        if (IsInStage)
            Corvel_Manager.Instance.Corvel_Banner_Show();
    }

    private IEnumerator<Wait> Co_RollUp()
    {
        while (addmoney > 0)
        {
            (nowMoney, addmoney) = (nowMoney + movegab, addmoney - movegab);
            m_nowgold.Text = nowMoney.ToString();
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        ShowTotal();
    }

    private void ShowTotal()
    {
        ShowCounting(false);
        m_nowgold.Text = Texts.Figure(Data.MyGold);
    }
}
