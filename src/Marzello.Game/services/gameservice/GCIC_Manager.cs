/*
 * Passes achievement and score calls on to the given service and logs their results through
 * GPGS_Manager.Logged. Login goes on to the achievements if they were asked for before the
 * sign-in.
 */
namespace Marzello.Game.Services;

/// <summary>The front for a platform whose game service has no cloud save. The desktop game does not use it.</summary>
public sealed class GCIC_Manager(IGameService service) : Component
{
    private const float CloudWaitSeconds = 0.4f;

    public void Login() =>
        service.SignIn(
            (success, _) =>
            {
                if (success && GameManager.Instance.m_Achivementloginchk)
                    ShowAchievementsUI();
            }
        );

    public void ShowAchievementsUI() => service.ShowAchievements();

    public void ShowLeaderboardUI() => service.ShowLeaderboard();

    public void ReportProgress(string id, float value) =>
        service.ReportProgress(id, value, GPGS_Manager.Logged("AchieveProgress"));

    public void ReportScore(string id, long value) =>
        service.ReportScore(id, value, GPGS_Manager.Logged("ReportScore", " : " + id));

    public void OpenSavedGame()
    {
        // No snapshot is opened, so no result could end the wait; a timer hides the icon after 0.4
        // seconds instead.
        Loading.Instance.SetShow(true, LoadingType.Icon);
        CallLater(CloudWaitSeconds, () => Loading.Instance.SetShow(false, LoadingType.Icon));
    }
}
