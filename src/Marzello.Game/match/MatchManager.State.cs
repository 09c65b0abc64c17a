namespace Marzello.Game.Match;

// The stage's coarse state, and what each change of it starts.
public sealed partial class MatchManager
{
    /// <summary>How often this attempt has failed so far.</summary>
    public int CountineFail;

    public MatchState m_MatchState { get; private set; } = MatchState.Playing;

    /// <summary>Scaled seconds of cascades since the player last had the turn, or since bonus time began.</summary>
    internal float CascadeSeconds { get; set; }

    /// <summary>Record <see cref="MissionManager.m_FailType"/> before asking for GameFail.</summary>
    public void SetMatchState(MatchState state)
    {
        m_MatchState = state;
        CascadeSeconds = 0;
        switch (state)
        {
            case MatchState.Playing:
                SetStep(StepType.Matching);
                break;
            case MatchState.Shuffling:
                Shuffling();
                break;
            case MatchState.BonusTime:
                Anlytics_BonusTime();
                BonusTime();
                break;
            case MatchState.GameClear:
                Win();
                break;
            case MatchState.GameFail:
                Lose();
                break;
        }
    }

    private void Win()
    {
        m_UIMgr.HideSkipButton();
        SoundManager.Instance.StopBGM(useFade: true);
        Popup_Manager.INSTANCE.Open(Popups.StageClear);
        StageFailCount(false);
        Analytics_GameEnd(true);
        PlayTimeCheck();
    }

    private void Lose()
    {
        if (Missions.m_FailType == FailType.ShufflingOver)
            Popup_Manager.INSTANCE.Open(Popups.GameOver);
        else
            OfferContinue();
        CountineFail++;
        StageFailCount(true);
    }

    private void OfferContinue()
    {
        var offer = Popup_Manager.INSTANCE.Get<GameContinuePop>(Popups.Continue);
        offer.continueType =
            Missions.m_FailType == FailType.TimeBombOver
                ? ContinueTypes.TimeBomb
                : Math.Min(CountineFail, ContinueTypes.MovesBombAndRainbow);
        offer.failCnt = CountineFail + 1;
        Popup_Manager.INSTANCE.Open(Popups.Continue);
    }
}
