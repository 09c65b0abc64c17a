namespace Marzello.Game.Services;

/// <summary>
/// The front of the video networks. A screen sets or clears <see cref="AdsRewardResult"/> and then calls
/// <see cref="Ad_Show"/>. Each video has one outcome, paid or unpaid, and both actions are forgotten after it.
/// </summary>
public sealed class AdManager(IEnumerable<AdBase> networks, IAdAttribution attribution) : Component
{
    /// <summary>Pays the asking screen's reward. Without one, a video pays the free coin.</summary>
    public static Action? AdsRewardResult;

    /// <summary>Runs when the primary network's video is closed unpaid.</summary>
    public static Action? HandlerSkipAds;

    /// <summary>The networks, the most wanted first.</summary>
    public readonly List<AdBase> AdManagers = [.. networks];

    /// <summary>A video has been asked for and has not ended.</summary>
    public bool IsAdPlaying;

    /// <summary>The network that is asked before the others.</summary>
    public int ShowIndex;

    public static AdManager Instance { get; private set; } = null!;

    public bool IsAdReady => AdManagers.Exists(static network => network.IsAdReady);

    internal IAdAttribution Attribution => attribution;

    /// <summary>Pays for a finished video. Only the adapters call it.</summary>
    public static void GameReward()
    {
        var game = GameManager.Instance;
        if (game.gamecontinuefree)
            PayContinue();
        else
        {
            game.m_adsRewardchk = false;
            PayPrize();
        }
        game.gamecontinuefree = false;
    }

    /// <param name="location">One of <see cref="AdLocations"/>.</param>
    /// <returns>False when a video is playing already, or no network has one.</returns>
    public bool Ad_Show(string location)
    {
        Debug.Log("IsAdPlaying : " + IsAdPlaying);
        if (IsAdPlaying)
            return false;
        var network = AdManagers.ElementAtOrDefault(ShowIndex) is { IsAdReady: true } preferred
            ? preferred
            : AdManagers.Find(other => other.IsAdReady);
        network?.Ad_Show(location);
        return network is not null;
    }

    /// <summary>Asks the primary network for an interstitial.</summary>
    /// <returns>False when there is no such network.</returns>
    public bool Full_Show()
    {
        var primary = AdManagers.OfType<Corvel_Manager>().FirstOrDefault();
        primary?.Corvel_FullAd_Show();
        return primary is not null;
    }

    protected override void OnCreate()
    {
        Instance = this;
        AdManagers.ForEach(network => network.Init());
    }

    private static void PayContinue()
    {
        Debug.Log("gamecontinuefree Video Reward::::::::::::::::::::::::::::::::::::");
        var popups = Popup_Manager.INSTANCE;
        popups.Popup_Pop();
        MissionManager.Instance.ContinueBonus(popups.Get<GameContinuePop>(Popups.Continue).continueType);
    }

    private static void PayPrize()
    {
        if (Popup_Manager.INSTANCE.isPopupAlive(Popups.Shop))
        {
            var shop = Popup_Manager.INSTANCE.Get<ShopPop>(Popups.Shop);
            shop.VideoRewardResultSetting();
            shop.KestrinAdsRewardResult();
        }
        else if (AdsRewardResult is { } pay)
        {
            AdsRewardResult = null;
            pay();
        }
        else
        {
            WorldMapUI.instance.VideoRewardResultSetting();
            WorldMapUI.instance.KestrinAdsRewardResult();
        }
    }
}
