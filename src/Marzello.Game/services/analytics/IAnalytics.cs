namespace Marzello.Game.Services;

/// <summary>Takes the play statistics.</summary>
public interface IAnalytics
{
    void LogEvent(string name, string parameter, long value);

    void SetCurrentScreen(string name, string screenClass);
}

/// <summary>Takes the milestones of a new player.</summary>
public interface IAttribution
{
    void Initialize();

    void Login(string userId);

    void StageCleared(string stage);

    void TutorialCompleted(bool skipped);
}

/// <summary>Takes the events that tell what an ad brought in.</summary>
public interface IAdAttribution
{
    void CustomEvent(string name, IReadOnlyDictionary<string, string> values);
}
