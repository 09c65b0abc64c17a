namespace Marzello.Game.Services;

/// <summary>The primary network on a desktop: every ad is one of the game's own tips.</summary>
/// <param name="isOn">Off, every load fails.</param>
public sealed partial class LocalAds(bool isOn) : LocalService, IAds
{
    private const string SwitchedOff = "the network is switched off";
    private const float MonitorDpi = 96;

    /// <summary>The window scales the game as a whole, so banners are sized once, for its design height.</summary>
    public (float Dpi, float Height) Display => (MonitorDpi, Screen.DesignHeight);

    public IRewardedVideo RewardedVideo => field ??= new Video(this);

    public void Initialize(string appId, bool muted) =>
        Debug.Log($"Tips stand in for the ads of {appId}: {isOn}");

    public IBannerView CreateBanner(string unitId, BannerKind kind) => new Banner(this, kind);

    public IInterstitial CreateInterstitial(string unitId) => new Interstitial(this);

    public void LoadNativeAd(string unitId, Action<NativeAd> onLoaded, Action<string> onFailed) =>
        Request(() => onLoaded(AsNativeAd(Tip.Next())), onFailed);

    private static NativeAd AsNativeAd(Tip tip) =>
        new(Texts.Get(tip.Title), Texts.Get(Texts.Tip), Texts.Get(tip.Advice), [tip.Picture], UiSprites.Star);

    private void Request(Action onLoaded, Action<string>? onFailed = null) =>
        Later(isOn ? onLoaded : () => onFailed?.Invoke(SwitchedOff));
}
