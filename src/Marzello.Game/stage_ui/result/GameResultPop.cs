namespace Marzello.Game.StageUi;

/// <summary>
/// The stars and rewards of a cleared stage. Everything is paid and stored before it shows; its sequence
/// only acts that out, so skipping, leaving or closing the game loses nothing.
/// </summary>
[Popup(Popups.Result, Popups.ResultWithoutAd, Popups.ResultEntry)]
public sealed partial class GameResultPop : FullPop
{
    private const int MostStars = 3;
    private const int VideoFactor = 5;

    /// <summary>Counted from 0, as <see cref="StageItemManager.nowplaystage"/> is.</summary>
    private const int LastStageWithoutInterstitial = 8;

    /// <summary>The next button has been used.</summary>
    public bool nextlevelclickchk;

    public override void Init()
    {
        nextlevelclickchk = false;
        GameManager.Instance.m_restatchk = false;
        ResetSequence();
        if (!isSettled)
            Settle();
        isSettled = false;
        ResetView();
        StartRoutine(Co_ResultStar());
    }

    public void restartclick()
    {
        AdManager.Instance.Full_Show();
        GameManager.Instance.m_restatchk = true;
        Motion.ComeBackGame();
        SoundManager.Instance.PlayEffect(Sounds.PlayClick);
    }

    public void nextlevelclick()
    {
        if (nextlevelclickchk)
            return;
        nextlevelclickchk = true;
        SoundManager.Instance.PlayEffect(Sounds.PlayClick);
        if (StageItemManager.Instance.nowplaystage > LastStageWithoutInterstitial)
            AdManager.Instance.Full_Show();
        Motion.Completer = StartNextStage;
        Motion.MoveToBottom();
        StageItem.isNextPlayButtonClick = true;
    }

    public void PlayExit()
    {
        Motion.MoveToBottom();
        StageItem.isNextPlayButtonClick = false;
    }

    public override void BackButtonClick() => PlayExit();

    public void OnAdditionalCoinButtonClick()
    {
        var earned = totalrewardgold;
        AdCoverObj.SetActive(true);
        AdManager.AdsRewardResult = () => PayFiveFold(earned);
        AdManager.Instance.Ad_Show(AdLocations.AdditionalCoin);
    }

    // A visit to the car port only sets the result aside.
    protected override void OnDisable()
    {
        Vib_End();
        if (nowgold > 0 && IsClosing)
            QuentaManager.Instance.LogEvent_AdLocation(StageNumber, "AdditionalCoin_Validate");
    }

    /// <summary>Runs on the map, which by now has moved its marker on if the stage was the furthest.</summary>
    private static void StartNextStage()
    {
        var map = StageItemManager.Instance;
        var isAtFront = map.TotalnowStage == map.nowplaystage + 1;
        if (!isAtFront || map.isLastStage || Popup_Manager.INSTANCE.popup_stack.Count > 0)
            return;
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        GameManager.Instance.GameStart(map.TotalnowStage + 1);
    }

    private void PayFiveFold(int earned)
    {
        GameManager.Instance.m_GameData.AddGold((VideoFactor - 1) * earned);
        if (!Node.IsActive)
            return;
        // The video was no request to skip, so a truck that has been won still gets its popup.
        foodtruckabilitychk = false;
        BgClickEvent();
        (nowgold, addgold) = (VideoFactor * earned, 0);
        StartGoldRollUp();
        goldCounter.Shower();
    }
}
