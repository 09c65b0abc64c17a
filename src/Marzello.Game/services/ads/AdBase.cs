namespace Marzello.Game.Services;

/// <summary>The adapter of a network that has rewarded videos.</summary>
public abstract class AdBase : Component
{
    /// <summary>The location of the video that is showing; empty for none.</summary>
    public static string RewardADLocation = "";

    protected bool m_IsAdReady;

    public virtual bool IsAdReady
    {
        get => m_IsAdReady;
        set => m_IsAdReady = value;
    }

    /// <summary>Reports the video that has just paid out.</summary>
    public static void SendRewardADAnalyticsInfo()
    {
        var stage =
            MatchManager.Instance is { } match && GameManager.EqualCurrentGameState(GAMESTATE.ThreeMatch)
                ? match.m_StageIndex
                : 0;
        AdManager.Instance.Attribution.CustomEvent(
            "Ad_Reward",
            new Dictionary<string, string> { ["type"] = RewardADLocation }
        );
        QuentaManager.Instance.LogEvent_AdLocation(stage, RewardADLocation);
        RewardADLocation = "";
    }

    public virtual void Init() { }

    /// <summary>An override runs this first, and sees to it that <see cref="EndRequest"/> follows in the end.</summary>
    /// <param name="log">One of <see cref="AdLocations"/>.</param>
    public virtual void Ad_Show(string log)
    {
        Debug.Log($"[ADBASE] Ad_Show {GetType().Name}, In {Clock.RealTime:0.00}");
        AdManager.Instance.IsAdPlaying = true;
        RewardADLocation = log;
    }

    /// <summary>Forgets all of a request, paid or not, so that nothing of it can act on the next video.</summary>
    protected static void EndRequest()
    {
        AdManager.Instance.IsAdPlaying = false;
        AdManager.AdsRewardResult = AdManager.HandlerSkipAds = null;
        RewardADLocation = "";
        GameManager.Instance.gamecontinuefree = false;
        // The video played in the game's own window, so no return from the background will come to clear this.
        GameManager.Instance.freemovechk = false;
    }
}
