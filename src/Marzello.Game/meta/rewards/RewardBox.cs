namespace Marzello.Game.Meta;

/// <summary>A winged box that now and then crosses a stage, with a prize for whoever taps it and watches a video.</summary>
public sealed partial class RewardBox : Component
{
    private const int FirstStage = 23;

    /// <summary>The chance, in percent, that a stage gets a flight.</summary>
    public int Percentage = 7;

    // Seconds before the flight: the bounds (the upper one excluded), and what was drawn between them.
    public int m_StartDelayTiemMin = 30;
    public int m_StartDelayTiemMax = 120;
    public int m_StartDelayTiem = 30;

    /// <summary>Seconds that each flight adds to the wait for the next.</summary>
    public int m_ExtensionDelayTiem = 3;

    /// <summary>Seconds waited so far.</summary>
    public float m_Time;

    /// <summary>A flight or its offer is going on.</summary>
    public bool isPaly;

    /// <summary>Flights in a stage that gets any.</summary>
    public int MaxCount = 1;

    /// <summary>Flights so far; <see cref="MaxCount"/> from the start in a stage that gets none.</summary>
    public int Count;

    private static MatchManager Match => MatchManager.Instance;

    /// <summary>Decides whether the stage that is starting gets a flight, and when.</summary>
    public void ReStart() => Init();

    /// <summary>Ends a flight and starts the wait afresh.</summary>
    public void ResetTime()
    {
        StopFlight();
        Land();
    }

    public void PlayRewardBox()
    {
        m_Time = 0;
        m_StartDelayTiem += m_ExtensionDelayTiem;
        Count++;
        isPaly = true;
        ChooseCurrentReward();
        Fly(then: Land);
        QuentaManager.Instance.LogEvent_AdLocation(Match.m_StageIndex, "RewardBox_Validate");
    }

    protected override void OnCreate() => Scene.Find<MatchManager>()?.RewardBox = this;

    protected override void OnEnable() => Init();

    protected override void OnDisable() => StopFlight();

    protected override void OnFrame()
    {
        if (
            isPaly
            && Match.m_MatchState is MatchState.BonusTime or MatchState.GameClear or MatchState.GameFail
        )
            ResetTime();
        if (isPaly || Count >= MaxCount)
            return;
        m_Time += Clock.Delta;
        if (
            m_Time > m_StartDelayTiem
            && Match is { m_StepType: StepType.Wait, m_MatchState: MatchState.Playing }
        )
            PlayRewardBox();
    }

    private void Init()
    {
        var isComing = Match is { m_StageIndex: >= FirstStage } && Rng.Rules.Range(0, 100) < Percentage;
        Count = isComing ? 0 : MaxCount;
        if (isComing)
            m_StartDelayTiem = Rng.Rules.Range(m_StartDelayTiemMin, m_StartDelayTiemMax);
        ResetTime();
        CashItemEffectdisable();
    }

    private void Land()
    {
        isPaly = false;
        HideBox();
    }

    private void HideBox()
    {
        m_Time = 0;
        m_RewardBoxObj.SetActive(false);
    }
}
