namespace Marzello.Game.Services;

/// <summary>Sharing on a desktop: the text goes to the clipboard. There are no accounts and no app links.</summary>
public sealed class LocalSocialNetwork : LocalService, ISocialNetwork
{
    private Action<bool>? gameShown;

    public bool IsInitialized { get; private set; }

    public SocialAccount? Account => null;

    public void Initialize(Action onInitialized, Action<bool> onGameShown)
    {
        gameShown = onGameShown;
        Later(() =>
        {
            IsInitialized = true;
            onInitialized();
        });
    }

    public void ActivateApp() => Debug.Log("Sharing is ready.");

    public void FetchDeferredAppLink(Action<string?> onResult) => Later(() => onResult(null));

    public void LogIn(IReadOnlyList<string> permissions, Action onResult) => Later(onResult);

    public void LogOut() { }

    // The dialog is part of the game's own window, so the game is never hidden and its popups go on closing.
    public void ShareLink(SharedLink link, Action<ShareResult> onResult) =>
        ServiceLayer.Show(new ShareDialog(link, copied => Later(() =>
                {
                    gameShown?.Invoke(true);
                    onResult(new ShareResult(Cancelled: !copied));
                })));
}
