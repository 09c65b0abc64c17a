namespace Marzello.Game.Services;

/// <summary>The rewarded video: a truck drives through town while the heroine gives a tip.</summary>
public sealed partial class VideoShort : Overlay
{
    public const int Seconds = 5;

    private readonly Action<ShowResult> onEnd;
    private int framesWatched;
    private bool isAway;

    protected override bool HoldsGame => true;

    /// <summary>Shows a short and tells, once, how it ended.</summary>
    public static void Play(Action<ShowResult> onEnd) => ServiceLayer.Show(new VideoShort(Tip.Next(), onEnd));

    public void End(ShowResult result)
    {
        if (Close())
            onEnd(result);
    }

    protected override void Dismiss() => End(ShowResult.Skipped);

    protected override void OnBackground(bool away) => isAway = away;

    protected override void OnFrame()
    {
        // It waits for a player who has looked away, so that the game does not go on without them.
        if (isAway)
            return;
        if (++framesWatched < Seconds * Clock.FramesPerSecond)
            Pose(framesWatched * Clock.FrameSeconds);
        else
            End(ShowResult.Finished);
    }
}
