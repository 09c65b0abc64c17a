namespace Marzello.Game.Services;

/// <summary>What the game needs of the primary network. Every load answers on a later frame.</summary>
public interface IAds
{
    /// <summary>The display that banners are sized for.</summary>
    (float Dpi, float Height) Display { get; }

    IRewardedVideo RewardedVideo { get; }

    void Initialize(string appId, bool muted);

    IBannerView CreateBanner(string unitId, BannerKind kind);

    IInterstitial CreateInterstitial(string unitId);

    void LoadNativeAd(string unitId, Action<NativeAd> onLoaded, Action<string> onFailed);
}

public enum BannerKind
{
    /// <summary>A strip along the top.</summary>
    Smart,

    /// <summary>A box at the bottom.</summary>
    MediumRectangle,
}

public interface IBannerView
{
    void Load();

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>An ad that covers the game. Load it again after each showing.</summary>
public interface IFullScreenAd
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Closed;

    bool IsLoaded { get; }

    void Show();
}

public interface IInterstitial : IFullScreenAd
{
    void Load();

    void Destroy();
}

public interface IRewardedVideo : IFullScreenAd
{
    /// <summary>Comes before <see cref="IFullScreenAd.Closed"/>, for a video that was watched to its end.</summary>
    event Action? Rewarded;

    string MediationAdapterClassName { get; }

    void Load(string unitId);
}

/// <summary>An ad that the game lays out itself. Its pictures are sprite names.</summary>
public sealed record NativeAd(
    string Headline,
    string CallToAction,
    string Body,
    IReadOnlyList<string> Images,
    string? ChoicesLogo
);
