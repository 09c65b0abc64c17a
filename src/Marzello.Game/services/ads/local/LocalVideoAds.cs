namespace Marzello.Game.Services;

/// <summary>The second network on a desktop: every placement plays the game's own short.</summary>
/// <param name="isOn">Off, it is never ready.</param>
public sealed class LocalVideoAds(bool isOn) : LocalService, IVideoAds
{
    private bool isInitialized;

    public void Initialize(string gameId, bool testMode) => Later(() => isInitialized = isOn);

    public bool IsReady(string placement) => isInitialized;

    public void Show(string placement, Action<ShowResult> onResult) => VideoShort.Play(onResult);
}
