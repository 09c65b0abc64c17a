/*
 * Forwards the game's requests to the service and runs the sign-in. A request made while signed
 * out leaves a mark: one of two flags on GameManager, or the cloud operation in m_SaveGameChk.
 * OnSignInResult stores the outcome, has DoWhatWaited carry out the marked requests, and then
 * clears the marks. Instance is set in OnCreate and must not be used before that.
 */
namespace Marzello.Game.Services;

/// <summary>The front of the game service: signing in, achievements and the leaderboard.</summary>
public sealed partial class GPGS_Manager(IGameService service) : Component
{
    public const string LeaderboardId = "best_score";

    /// <summary>The progress at which an achievement is unlocked.</summary>
    public const float Unlocked = 100;

    /// <summary>The result of the last sign-in.</summary>
    public bool bLogin;

    public static GPGS_Manager Instance { get; private set; } = null!;

    public bool IsSignedIn => service.Player is not null;

    /// <summary>
    /// While a player is signed in this does nothing, and OnSignInResult does not run.
    /// </summary>
    public void LoginGPGS()
    {
        if (!IsSignedIn)
            service.SignIn(OnSignInResult);
    }

    /// <summary>
    /// The record's LoginChk and its stored copy are left alone here; Game_Center.logout resets
    /// them before it calls this.
    /// </summary>
    public void LogoutGPGS()
    {
        if (!IsSignedIn)
            return;
        service.SignOut();
        Debug.Log("Signed out of the game service.");
        bLogin = false;
    }

    public string? GetIDGPGS() => service.Player?.Id;

    public string? GetNameGPGS() => service.Player?.Name;

    public string? GetImageGPGS() => service.Player?.Picture;

    public void ShowAchievementsUI() => service.ShowAchievements();

    public void ShowLeaderboardUI() => service.ShowLeaderboard();

    public void ShowLeaderBoardUI_One(string id) => service.ShowLeaderboard(id);

    public void TestResetupPopups() => service.PlacePopupsAtTop();

    public void ReportProgress(string id, float value) =>
        service.ReportProgress(id, value, Logged("AchieveProgress"));

    public void IncrementAchievement(string id, int step) =>
        service.IncrementAchievement(id, step, Logged("IncrementAchieve"));

    public void ReportScore(string id, long value) =>
        service.ReportScore(id, value, Logged("ReportScore", " : " + id));

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Builds the callback that a service call reports to. Logged("ReportScore", " : best_score")
    /// logs "ReportScore Success : best_score" when told true.
    /// </summary>
    internal static Action<bool> Logged(string report, string detail = "") =>
        success => Debug.Log($"{report} {(success ? "Success" : "Fail")}{detail}");

    private void OnSignInResult(bool success, string message)
    {
        var game = GameManager.Instance;
        bLogin = success;
        if (success)
        {
            game.m_GameData.LoginChk = true;
            SecurityPlayerPrefs.SetInt(StoreKeys.SignedIn, 1);
            OrvikAnalyticController.Instance.Login(service.Player!.Id);
            DoWhatWaited(game);
        }
        else
            Debug.Log("로그인 실패!!!!" + message);
        // Cleared only after DoWhatWaited has read them, and after a failure too, so that a
        // dropped request does not pop up at some later sign-in.
        game.m_Achivementloginchk = game.m_LeadBoardloginchk = false;
        m_SaveGameChk = SaveGameType.None;
    }

    private void DoWhatWaited(GameManager game)
    {
        // LoginChk has just become true, so the popup has to switch to its signed-in group.
        if (game.m_Achivementloginchk || game.m_LeadBoardloginchk)
            Popup_Manager.INSTANCE.Get<Game_Center>(Popups.GameCenter).PopUpSetting();
        // If both flags are set, the achievements win and the leaderboard is not shown.
        if (game.m_Achivementloginchk)
            ShowAchievementsUI();
        else if (game.m_LeadBoardloginchk)
            ShowLeaderboardUI();
        // The service has a player by now, so this opens the snapshot at once instead of asking
        // for another sign-in.
        if (m_SaveGameChk != SaveGameType.None)
            OpenSavedGame(SnapshotName, m_SaveGameChk, bLogin: true, LoadingType.Circle);
    }
}
