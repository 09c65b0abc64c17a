namespace Marzello.Game.Services;

/// <summary>What the game needs of a social network. Every answer comes on a later frame.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is signed in.</summary>
    SocialAccount? Account { get; }

    /// <param name="onGameShown">Told false when the network covers the game, and true when it has gone.</param>
    void Initialize(Action onInitialized, Action<bool> onGameShown);

    void ActivateApp();

    /// <summary>Answers with the link that led to installing the game, or null.</summary>
    void FetchDeferredAppLink(Action<string?> onResult);

    void LogIn(IReadOnlyList<string> permissions, Action onResult);

    void LogOut();

    void ShareLink(SharedLink link, Action<ShareResult> onResult);
}

public sealed record SocialAccount(string UserId, IReadOnlyList<string> Permissions);

public sealed record ShareResult(bool Cancelled, string Error = "", string PostId = "");

/// <param name="Address">May be empty.</param>
public sealed record SharedLink(string Address, string Title, string Description)
{
    public static SharedLink Game => new(Settings.Current.ShareLink, "Marzello", "New Match 3");

    public string Text => $"{Title}\n{Description}\n{Address}".TrimEnd();
}
