/*
 * Manages the primary network's banner, medium rectangle and interstitial. Init_Banner must run
 * first: it works out the banner height and loads all three out of sight. The show and hide calls
 * do nothing until then. Each interstitial serves once, and its close sets off the loading of the
 * next.
 */
namespace Marzello.Game.Services;

// The banner, the medium rectangle and the interstitial.
public sealed partial class Corvel_Manager
{
    /// <summary>The density at which a pixel is one density-independent pixel.</summary>
    private const float BaseDpi = 160;

    /// <summary>The top banner's height in interface units.</summary>
    public float Corvel_Height;

    private IBannerView? adBannerView;
    private IBannerView? adMediumView;
    private IInterstitial? interstitial;
    /// <summary>
    /// Follows the last banner call that took effect, so that repeated shows or hides do not reach
    /// the view.
    /// </summary>
    private bool isBannerShow;

    /// <summary>The top banner's height in interface units, on a display <paramref name="height"/> pixels high.</summary>
    public static float BannerHeight(float dpi, float height)
    {
        // At 320 dpi and 1280 pixels the density is 2 and the height 640 independent pixels, which
        // gives a banner of 50, or 100 real pixels. The return line scales that to 100 / 1280 of
        // the design height.
        var density = dpi / BaseDpi;
        var independentPixels = (height / density) switch
        {
            <= 400 => 32,
            <= 720 => 50,
            <= 1200 => 90,
            _ => 110,
        };
        return independentPixels * density * Screen.DesignHeight / height;
    }

    public void Init_Banner()
    {
        Corvel_Height = BannerHeight(network.Display.Dpi, network.Display.Height);
        adBannerView = LoadHidden(Banner_ID, BannerKind.Smart);
        adMediumView = LoadHidden(Medium_ID, BannerKind.MediumRectangle);
        LoadInterstitial(logsLoading: false);
    }

    public void Corvel_Banner_Show()
    {
        if (isBannerShow || adBannerView is null)
            return;
        isBannerShow = true;
        adBannerView.Show();
    }

    public void Corvel_Banner_Hide()
    {
        if (!isBannerShow || adBannerView is null)
            return;
        isBannerShow = false;
        adBannerView.Hide();
    }

    public void Corvel_Banner_Destory() => adBannerView?.Destroy();

    public void Corvel_Medium_Show() => adMediumView?.Show();

    public void Corvel_Medium_Hide() => adMediumView?.Hide();

    public void Corvel_Medium_Destory() => adMediumView?.Destroy();

    public void Corvel_FullAd_Show()
    {
        try
        {
            // An interstitial that is still loading is only logged, and before Init_Banner nothing
            // happens at all.
            if (interstitial is { IsLoaded: true })
                interstitial.Show();
            else if (interstitial is not null)
                Debug.Log("The interstitial wasn't loaded yet.");
        }
        catch
        {
            Debug.Log("전면광고에서 에러가 발생함.");
            // Logged here, but still passed on to the caller.
            throw;
        }
    }

    private IBannerView LoadHidden(string unitId, BannerKind kind)
    {
        var view = network.CreateBanner(unitId, kind);
        view.Load();
        // A view starts out wanted, so it is hidden at once, before the load's later answer could
        // bring it up.
        view.Hide();
        return view;
    }

    /// <param name="logsLoading">Only the ones made after a close say when they have loaded.</param>
    private void LoadInterstitial(bool logsLoading)
    {
        interstitial = network.CreateInterstitial(Full_ID);
        // The handlers are attached before Load, so that no answer can be missed.
        interstitial.Closed += OnAdClose;
        interstitial.FailedToLoad += message => Debug.Log("실패한 이유 : " + message);
        if (logsLoading)
            interstitial.Loaded += () => Debug.Log("The interstitial has loaded.");
        interstitial.Load();
    }

    private void OnAdClose()
    {
        // The used interstitial is dropped before LoadInterstitial overwrites the field that holds
        // it.
        interstitial?.Destroy();
        LoadInterstitial(logsLoading: true);
    }
}
