/*
 * Starts the social network, passes share and login requests to it, and pays gold for the first
 * share. One frame after the first, Co_Start either initializes the network, whose callback then
 * activates the app, or, if it is already initialized, activates it at once and asks for the
 * deferred link. Share results come back to OnShared, which decides whether PayOnce runs.
 */
namespace Marzello.Game.Services;

/// <summary>The front of the social network.</summary>
public sealed class Tamsel_Manager(ISocialNetwork network) : Component
{
    /// <summary>The gold for the first share.</summary>
    public const int ShareReward = 1000;

    public static Tamsel_Manager Instance { get; private set; } = null!;

    public bool isLoggedIn => network is { IsInitialized: true, Account: not null };

    public void ShareLink() => network.ShareLink(SharedLink.Game, OnShared);

    public void LogIn() => network.LogIn(["public_profile", "email", "user_friends"], OnLogInResult);

    public void LogOut() => network.LogOut();

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => StartRoutine(Co_Start());

    private static void OnHideKestrin(bool isGameShown) => Clock.Scale = isGameShown ? 1 : 0;

    /// <summary>
    /// Pays only for a result that is not cancelled and carries neither an error nor a post id. A
    /// text copied through LocalSocialNetwork gives such a result, since that class sets Cancelled
    /// alone.
    /// </summary>
    private static void OnShared(ShareResult result)
    {
        if (result.Cancelled || result.Error != "")
            Debug.Log("ShareLink Error: " + result.Error);
        else if (result.PostId != "")
            Debug.Log(result.PostId);
        else
        {
            Debug.Log("ShareLink success!");
            PayOnce(GameManager.Instance.m_GameData);
        }
    }

    private static void PayOnce(GameData data)
    {
        if (data.sharechk)
            return;
        // Set in memory and stored before the gold is added, so the first share adds 1000 and a
        // later one returns above.
        data.sharechk = true;
        SecurityPlayerPrefs.SetInt(StoreKeys.ShareRewardTaken, 1);
        data.AddGold(ShareReward);
        WorldMapUI.instance.MyGold.Text = Texts.Figure(data.MyGold);
    }

    private IEnumerator<Wait> Co_Start()
    {
        yield return Wait.Frame;
        if (!network.IsInitialized)
        {
            network.Initialize(OnInitialized, OnHideKestrin);
            yield break;
        }
        network.ActivateApp();
        network.FetchDeferredAppLink(address =>
        {
            if (address is not null)
                Debug.Log(address);
        });
    }

    private void OnInitialized()
    {
        if (network.IsInitialized)
            network.ActivateApp();
        else
            Debug.Log("Failed to Initialize the Tamsel SDK");
    }

    private void OnLogInResult() =>
        Debug.Log(
            network.Account is { } account
                ? string.Join('\n', [account.UserId, .. account.Permissions])
                : "User cancelled login"
        );
}
