namespace Marzello.Game.Services;

public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>What the game needs of the second network: videos by the name of their placement.</summary>
public interface IVideoAds
{
    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    void Show(string placement, Action<ShowResult> onResult);
}
