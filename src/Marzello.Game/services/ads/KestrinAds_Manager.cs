/*
 * Turns the second network's videos into rewards. Ad_Show opens a request, the network answers
 * through OnShowResult, which pays for a finished video and then closes the request. The skippable
 * video stays outside that path and touches only freemovechk.
 */
namespace Marzello.Game.Services;

/// <summary>The adapter of the second network, which has only videos.</summary>
public sealed class KestrinAds_Manager(IVideoAds network) : AdBase
{
    public const string SkipAd_ID = "video";
    public const string RewordAd_Id = "rewardedVideo";

    public string App_Id = "marzello";
    public bool TestMode;

    public static KestrinAds_Manager Instance { get; private set; } = null!;

    public override bool IsAdReady => network.IsReady(RewordAd_Id);

    public override void Init() => network.Initialize(App_Id, TestMode);

    public override void Ad_Show(string log)
    {
        base.Ad_Show(log);
        GameManager.Instance.freemovechk = true;
        // The base call has already marked a video as playing, so a network that is not ready must
        // still end the request.
        if (IsAdReady)
            network.Show(RewordAd_Id, OnShowResult);
        else
            EndRequest();
    }

    /// <summary>Shows a video that pays nothing.</summary>
    public void ShowSkippableAd()
    {
        if (!network.IsReady(SkipAd_ID))
            return;
        GameManager.Instance.freemovechk = true;
        network.Show(SkipAd_ID, _ => GameManager.Instance.freemovechk = false);
    }

    protected override void OnCreate() => Instance = this;

    private static void OnShowResult(ShowResult result)
    {
        try
        {
            if (result == ShowResult.Failed)
                Debug.LogError("Video failed to show.");
            else if (result == ShowResult.Skipped)
                Debug.LogWarning("Video was skipped.");
            else
                Pay();
        }
        finally
        {
            // Runs even if paying throws; with IsAdPlaying left true, AdManager would refuse the
            // next video.
            EndRequest();
        }
    }

    private static void Pay()
    {
        Debug.Log("Video completed. Offer a reward to the player.");
        // Reported before paying, since the report reads the location and then empties it.
        if (RewardADLocation != "")
            SendRewardADAnalyticsInfo();
        AdManager.GameReward();
    }
}
