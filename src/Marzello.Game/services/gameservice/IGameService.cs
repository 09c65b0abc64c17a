namespace Marzello.Game.Services;

/// <summary>What the game needs of a game service. Every result comes on a later frame.</summary>
public interface IGameService
{
    /// <summary>Null while nobody is signed in.</summary>
    Player? Player { get; }

    /// <param name="onResult">Told whether it worked and, if not, why.</param>
    void SignIn(Action<bool, string> onResult);

    void SignOut();

    /// <summary>Has the service's own messages appear at the top of the screen.</summary>
    void PlacePopupsAtTop();

    /// <param name="percent">100 unlocks the achievement.</param>
    void ReportProgress(string id, float percent, Action<bool> onResult);

    void IncrementAchievement(string id, int steps, Action<bool> onResult);

    void ReportScore(string leaderboard, long score, Action<bool> onResult);

    /// <summary>Takes over, without a message, what a loaded game had earned elsewhere.</summary>
    void Restore(IEnumerable<string> unlocked, long bestScore);

    void ShowAchievements();

    /// <param name="leaderboard">Null for all of them.</param>
    void ShowLeaderboard(string? leaderboard = null);

    /// <param name="onResult">Given null when it cannot be opened. One that was never written opens, and is empty.</param>
    void OpenSnapshot(string name, Action<ISnapshot?> onResult);
}

/// <param name="Picture">A sprite name.</param>
public sealed record Player(string Id, string Name, string Picture);

/// <summary>An opened slot of the cloud save.</summary>
public interface ISnapshot
{
    /// <param name="onResult">Given null when it cannot be read.</param>
    void Read(Action<byte[]?> onResult);

    /// <param name="playedTime">Of two copies that conflict, the service keeps the one with the longer time.</param>
    void Commit(byte[] data, string description, TimeSpan playedTime, Action<bool> onResult);
}
