namespace Marzello.Game.StageUi;

/// <summary>Offers to go on with a failed stage: free for a beginner, later for a video or for gold.</summary>
[Popup(Popups.Continue)]
public sealed partial class GameContinuePop : BackClickPop
{
    private const int LastFreeStage = 20;

    public readonly Label nowgold;
    public readonly Label infotxt;
    public readonly Label endgame;
    public readonly Label keepplay;

    /// <summary>What the continue gives, by <see cref="continueType"/>.</summary>
    public readonly List<Node> continuelist;

    /// <summary>0 to 2 for the first, second and any later time out of moves; 5 after a time bomb.</summary>
    public int continueType;

    /// <summary>The failures in this attempt, this one included.</summary>
    public int failCnt;
    public readonly Label continuegoldlabel;
    public int continueGold;
    public readonly Node continugold;

    /// <summary>The badge that says a video pays.</summary>
    public readonly Image freecontinue;
    public readonly Label title;
    public readonly Node SadGirl;

    private readonly Banner_Pop banner;
    private Payment shownPayment;
    private bool awaitsVideo;

    private enum Payment
    {
        Free,
        Video,
        Gold,
    }

    private Payment DuePayment =>
        MatchManager.Instance.m_StageIndex <= LastFreeStage ? Payment.Free
        : failCnt == 1 && AdManager.Instance.IsAdReady ? Payment.Video
        : Payment.Gold;

    /// <summary>The player has answered, and the answer is being carried out.</summary>
    private bool IsDecided => IsClosing || awaitsVideo || !Node.IsActive;

    public override void Init()
    {
        awaitsVideo = false;
        NeedGold();
        nowGoldSetting();
        title.Text = StageTitle.Current;
        endgame.Text = Texts.Get(Texts.GiveUp);
        keepplay.Text = Texts.Get(Texts.KeepPlaying);
        infotxt.Text = Texts.Get(
            continueType switch
            {
                <= ContinueTypes.MovesBombAndRainbow => Texts.OutOfMoves,
                < ContinueTypes.TimeBomb => Texts.SoClose,
                _ => Texts.BombWentOff,
            }
        );
        for (var type = 0; type < continuelist.Count; type++)
            continuelist[type].SetActive(type == continueType);
        HideSadGirlAnim();
        ShowPayment();
    }

    public void nowGoldSetting() => nowgold.Text = Texts.Figure(GameManager.Instance.m_GameData.MyGold);

    public void ShowSadGirlAnim() => SadGirl.SetActive(true);

    public void HideSadGirlAnim() => SadGirl.SetActive(false);

    public void Click_Continue()
    {
        if (IsDecided)
            return;
        PlayAnswerSounds();
        switch (DuePayment)
        {
            case Payment.Free:
                Continue();
                break;
            case Payment.Video:
                AskForVideo();
                break;
            case Payment.Gold:
                PayGold();
                break;
        }
    }

    public void Click_EndGame()
    {
        if (IsDecided)
            return;
        HideSadGirlAnim();
        PlayAnswerSounds();
        EndGameClick();
    }

    public override void BackButtonClick()
    {
        if (!IsDecided)
            EndGameClick();
    }

    // Videos come and go while the offer stands, and the button must never promise one and then take gold.
    protected override void OnFrame()
    {
        if (awaitsVideo && !AdManager.Instance.IsAdPlaying && !GameManager.Instance.gamecontinuefree)
            awaitsVideo = false;
        if (!IsDecided && shownPayment != DuePayment)
            ShowPayment();
    }

    private static void PlayAnswerSounds()
    {
        SoundManager.Instance.PlayEffect(Sounds.PlayClick);
        SoundManager.Instance.PlayEffect(Sounds.Buy);
    }

    private void NeedGold()
    {
        failCnt = Math.Min(failCnt, StagePrices.DearestFailure);
        continueGold = StagePrices.Continue(failCnt);
    }

    private void ShowPayment()
    {
        shownPayment = DuePayment;
        continuegoldlabel.Text = shownPayment == Payment.Free ? "FREE" : continueGold.ToString();
        continugold.SetActive(shownPayment != Payment.Video);
        freecontinue.Node.SetActive(shownPayment == Payment.Video);
    }

    // The ad front closes the offer and grants the continue when the video pays.
    private void AskForVideo()
    {
        var game = GameManager.Instance;
        game.gamecontinuefree = awaitsVideo = true;
        AdManager.AdsRewardResult = null;
        if (!AdManager.Instance.Ad_Show(AdLocations.Continue))
            game.gamecontinuefree = false;
        HideSadGirlAnim();
    }

    private void PayGold()
    {
        var data = GameManager.Instance.m_GameData;
        if (data.MyGold < continueGold)
        {
            Popup_Manager.INSTANCE.Open(Popups.Shop);
            return;
        }
        data.AddGold(-continueGold);
        Continue();
        QuentaManager.Instance.LogEvent_UseGold(MatchManager.Instance.m_StageIndex, "Continu", continueGold);
    }

    private void Continue()
    {
        banner.MoveToBottom();
        MissionManager.Instance.ContinueBonus(continueType);
    }

    private void EndGameClick()
    {
        banner.Popup_pop();
        Popup_Manager.INSTANCE.Open(Popups.GameOver);
    }
}
