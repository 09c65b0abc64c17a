/*
 * Implements the primary network's three ad formats with the game's own tips. Loads go through the
 * network's Request, which answers later, with a failure if the network is off. The banner keeps
 * one card and switches it on and off, while the full-screen formats open an overlay and raise
 * Closed once it has ended.
 */
namespace Marzello.Game.Services;

public sealed partial class LocalAds
{
    private sealed class Banner(LocalAds network, BannerKind kind) : IBannerView
    {
        private Component? card;
        private bool isLoaded;
        private bool isWanted = true;

        /// <summary>
        /// A failed load has no handler here, so isLoaded stays false and Show brings up nothing.
        /// </summary>
        public void Load() =>
            network.Request(() =>
            {
                isLoaded = true;
                Refresh();
            });

        public void Show()
        {
            isWanted = true;
            Refresh();
        }

        public void Hide()
        {
            isWanted = false;
            Refresh();
        }

        public void Destroy()
        {
            card?.Node.Destroy();
            (card, isLoaded) = (null, false);
        }

        // Screens hide and show it while their scene is being taken down, too.
        private void Refresh()
        {
            if (!network.IsLive)
                return;
            // The card is made when the view is both loaded and wanted, whichever comes last, and
            // is then reused until Destroy.
            if (isLoaded && isWanted)
                card ??= ServiceLayer.Show<Component>(
                    kind == BannerKind.Smart ? new TipStrip() : new TipCard()
                );
            card?.Node.SetActive(isWanted);
        }
    }

    private abstract class FullScreenAd(LocalAds network) : IFullScreenAd
    {
        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? Closed;

        public bool IsLoaded { get; protected set; }

        public abstract void Show();

        public void Load() => network.Request(OnLoaded, Fail);

        protected void Later(Action answer) => network.Later(answer);

        protected void Fail(string message) => FailedToLoad?.Invoke(message);

        protected void ReportClosed() => Closed?.Invoke();

        private void OnLoaded()
        {
            IsLoaded = true;
            Loaded?.Invoke();
        }
    }

    private sealed class Interstitial(LocalAds network) : FullScreenAd(network), IInterstitial
    {
        public override void Show()
        {
            // Cleared first, so that Corvel_FullAd_Show turns down another request until a newly
            // made interstitial has loaded.
            IsLoaded = false;
            // The close is reported through Later, not from within the card's own Dismiss.
            ServiceLayer.Show(new InterstitialCard(Tip.Next(), () => Later(ReportClosed)));
        }

        public void Destroy() => IsLoaded = false;
    }

    private sealed class Video(LocalAds network) : FullScreenAd(network), IRewardedVideo
    {
        public event Action? Rewarded;

        public string MediationAdapterClassName => nameof(LocalAds);

        public void Load(string unitId) => Load();

        public override void Show() => VideoShort.Play(Report);

        private void Report(ShowResult result)
        {
            // Rewarded comes before Closed, so a listener already knows at the close whether the
            // video paid.
            if (result == ShowResult.Finished)
                Rewarded?.Invoke();
            ReportClosed();
        }
    }
}
