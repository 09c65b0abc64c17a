/*
 * Carries one rewarded video from loading to payout. Init subscribes to the network's events and
 * starts the first load; Ad_Show then shows a loaded video, and the rest happens in the event
 * handlers. Rewarded starts a routine that pays once the game is in the foreground, while Closed
 * ends the request for a video that earned nothing. Both paths meet in isRewardOwed, which keeps
 * the other handlers from ending a request whose reward is still to be paid.
 */
namespace Marzello.Game.Services;

/// <summary>The adapter of the primary network. This file has its rewarded video.</summary>
public sealed partial class Corvel_Manager(IAds network) : AdBase
{
    private const string App_ID = "marzello";
    private const string Banner_ID = "banner";
    private const string Medium_ID = "medium";
    private const string Full_ID = "interstitial";
    private const string Video_ID = "video";
    private const string NativeAd_ID = "native";

    private readonly IRewardedVideo rewardBasedVideo = network.RewardedVideo;

    /// <summary>The game is in the background.</summary>
    private bool isPaused;

    /// <summary>The video has been watched, and its reward waits for the player to come back.</summary>
    private bool isRewardOwed;

    public static Corvel_Manager Instance { get; private set; } = null!;

    public override bool IsAdReady => IsVideoAdLoaded();

    public bool IsVideoAdLoaded() => rewardBasedVideo.IsLoaded;

    public override void Init()
    {
        rewardBasedVideo.Loaded += OnVideoLoaded;
        rewardBasedVideo.Rewarded += OnVideoRewarded;
        rewardBasedVideo.Closed += OnVideoClosed;
        rewardBasedVideo.FailedToLoad += OnVideoFailedToLoad;
        rewardBasedVideo.Load(Video_ID);
    }

    public override void Ad_Show(string log)
    {
        base.Ad_Show(log);
        Corvel_VideoAd_Show();
    }

    public void Corvel_VideoAd_Show()
    {
        Debug.Log(rewardBasedVideo.MediationAdapterClassName);
        // With nothing loaded no video will open, so no Closed event would follow to end the
        // request; it ends here instead.
        if (!rewardBasedVideo.IsLoaded)
        {
            EndRequest();
            return;
        }
        GameManager.Instance.freemovechk = true;
        rewardBasedVideo.Show();
    }

    protected override void OnCreate()
    {
        Instance = this;
        network.Initialize(App_ID, muted: true);
    }

    protected override void OnBackground(bool away) => isPaused = away;

    private static void OnVideoLoaded() => WorldMapUI.instance?.FreeCoinSetting();

    /// <summary>
    /// The flag goes up before the routine starts, because Closed can arrive while the routine
    /// still waits for the foreground and must then leave the request open.
    /// </summary>
    private void OnVideoRewarded()
    {
        AdManager.Instance.IsAdPlaying = false;
        isRewardOwed = true;
        StartRoutine(Co_Reward());
        rewardBasedVideo.Load(Video_ID);
    }

    private IEnumerator<Wait> Co_Reward()
    {
        while (isPaused)
            yield return Wait.Frame;
        Debug.Log("The video pays its reward.");
        isRewardOwed = false;
        try
        {
            AdManager.GameReward();
            SendRewardADAnalyticsInfo();
        }
        finally
        {
            // Runs even if paying or reporting throws, so the request does not stay open.
            EndRequest();
        }
    }

    private void OnVideoClosed()
    {
        Debug.Log("The video has closed.");
        if (!isRewardOwed)
        {
            // Paying has cleared this action, so only an unpaid video finds it.
            var skipped = AdManager.HandlerSkipAds;
            EndRequest();
            skipped?.Invoke();
        }
        rewardBasedVideo.Load(Video_ID);
    }

    private void OnVideoFailedToLoad(string message)
    {
        // The load started by OnVideoRewarded can fail while Co_Reward is still waiting; the
        // request then belongs to that routine.
        if (!isRewardOwed)
            EndRequest();
        Debug.Log("동영상 로드 실패 : " + message);
    }
}
