namespace Marzello.Game.Services;

/// <summary>The game service on a desktop: one profile on this machine, and snapshots as files.</summary>
public sealed partial class LocalGameService : LocalService, IGameService
{
    public Player? Player { get; private set; }

    public void SignIn(Action<bool, string> onResult) =>
        Later(() =>
        {
            Player = new Player("local-" + Native_Brige.GetUUID(), "Chef", UiSprites.HeroineFace);
            onResult(true, "");
        });

    public void SignOut() => Player = null;

    /// <summary>That is the only place where a <see cref="Toast"/> shows.</summary>
    public void PlacePopupsAtTop() { }

    public void ReportProgress(string id, float percent, Action<bool> onResult) =>
        Change(profile => Advance(profile, id, percent), onResult);

    /// <summary>A step is one percent.</summary>
    public void IncrementAchievement(string id, int steps, Action<bool> onResult) =>
        Change(profile => Advance(profile, id, profile.Progress.GetValueOrDefault(id) + steps), onResult);

    public void ReportScore(string leaderboard, long score, Action<bool> onResult) =>
        Change(
            profile =>
            {
                profile.Post(score);
                return leaderboard == GPGS_Manager.LeaderboardId;
            },
            onResult
        );

    public void Restore(IEnumerable<string> unlocked, long bestScore)
    {
        var profile = Profile.Load();
        foreach (var id in unlocked)
            profile.Unlocked.TryAdd(id, Clock.Now);
        if (bestScore > 0)
            profile.Post(bestScore);
        profile.Save();
    }

    public void ShowAchievements() => ServiceLayer.Show(new AchievementsScreen(Profile.Load()));

    public void ShowLeaderboard(string? leaderboard = null) =>
        ServiceLayer.Show(new LeaderboardScreen(Profile.Load()));

    private static bool Advance(Profile profile, string id, float percent)
    {
        if (Achievement.All.FirstOrDefault(known => known.Id == id) is not { } achievement)
            return false;
        if (percent < GPGS_Manager.Unlocked)
            profile.Progress[id] = percent;
        else if (profile.Unlocked.TryAdd(id, Clock.Now))
            Toast.Announce(id, Texts.AchievementUnlocked, achievement.Name);
        return true;
    }

    /// <summary>Stores a change in the same frame as the game stores having reported it, so that the two cannot part.</summary>
    /// <param name="apply">False refuses the change.</param>
    private void Change(Func<Profile, bool> apply, Action<bool> onResult)
    {
        var profile = Profile.Load();
        var isAccepted = Player is not null && apply(profile);
        if (isAccepted)
            profile.Save();
        Later(() => onResult(isAccepted));
    }
}
