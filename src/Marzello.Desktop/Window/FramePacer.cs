namespace Marzello.Desktop.Window;

/// <summary>Says how many fixed steps the time that has passed calls for.</summary>
internal sealed class FramePacer(TimeProvider time)
{
    /// <summary>After a longer hold-up the game loses time instead of racing to make it up.</summary>
    public const int MaxCatchUp = 5;

    private readonly long stepLength = time.TimestampFrequency / Clock.FramesPerSecond;
    private long nextStep = time.GetTimestamp();

    public int TakeDueSteps()
    {
        var now = time.GetTimestamp();
        if (now < nextStep)
            return 0;
        var due = (now - nextStep) / stepLength + 1;
        nextStep += due * stepLength;
        return (int)Math.Min(due, MaxCatchUp);
    }

    public void SleepUntilDue()
    {
        var left = time.GetElapsedTime(time.GetTimestamp(), nextStep);
        if (left > TimeSpan.Zero)
            Thread.Sleep((int)Math.Ceiling(left.TotalMilliseconds));
    }
}
