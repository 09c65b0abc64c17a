namespace Marzello.Game.Services;

/// <summary>What the local game service remembers of its one player. It lives in the encrypted store.</summary>
public sealed class Profile
{
    public const int KeptScores = 8;

    /// <summary>When each achievement was unlocked, by id.</summary>
    public Dictionary<string, DateTime> Unlocked = [];

    /// <summary>Percent, by the id of an achievement that is on its way.</summary>
    public Dictionary<string, float> Progress = [];

    /// <summary>The best first.</summary>
    public List<PostedScore> Scores = [];

    public static Profile Load() =>
        DataManager.LoadFromPlayerPrefs<Profile>(StoreKeys.Profile)
            is { Unlocked: not null, Progress: not null, Scores: { } scores } profile
        && scores.TrueForAll(score => score is not null)
            ? profile
            : new Profile();

    public void Save() => DataManager.SaveToPlayerPrefs(StoreKeys.Profile, this);

    public void Post(long score) =>
        Scores = [
            .. Scores
                .Append(new PostedScore(score, Clock.Now))
                .DistinctBy(posted => posted.Score)
                .OrderByDescending(posted => posted.Score)
                .Take(KeptScores),
        ];
}

public sealed record PostedScore(long Score, DateTime Time);
