using System.Diagnostics;
using Marzello.Desktop.Window;

namespace Marzello.Gallery;

/// <summary>The benchmarks of one area. Each public method sets a scene up and measures it; it is named as a tour is.</summary>
internal abstract class Benchmark : Script
{
    /// <summary>Plays and draws in real time, and prints how long frames took.</summary>
    /// <param name="eachFrame">Feeds input before a frame, given the frame's number. Its own time is not counted.</param>
    protected void MeasureFrames(float seconds, Action<int>? eachFrame = null)
    {
        AwaitArt();
        var pacer = new FramePacer(TimeProvider.System);
        var updates = new double[FramesIn(seconds)];
        var frames = new double[updates.Length];
        for (var frame = 0; frame < frames.Length; frame++)
        {
            pacer.SleepUntilDue();
            pacer.TakeDueSteps();
            eachFrame?.Invoke(frame);
            var start = Stopwatch.GetTimestamp();
            Runtime.Step();
            updates[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Studio.Painter.Present();
            frames[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Figures.Print($"{Name}_frame_median_ms", Figures.Percentile(frames, 50));
        Figures.Print($"{Name}_frame_p99_ms", Figures.Percentile(frames, 99));
        Figures.Print($"{Name}_update_p99_ms", Figures.Percentile(updates, 99));
    }

    /// <summary>Leaves the game alone, and prints what a frame allocates on average.</summary>
    protected void MeasureIdleAllocation(float seconds = 2)
    {
        AwaitArt();
        var frames = FramesIn(seconds);
        // The first round fills pools and glyph pages.
        Idle(frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Idle(frames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Figures.Print($"{Name}_idle_bytes_per_frame", allocated / (double)frames);
    }

    private void Idle(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Runtime.Step();
            Studio.Painter.Present();
        }
    }

    /// <summary>In play, the opening scenes give the art its time.</summary>
    private void AwaitArt()
    {
        Studio.Window.Show();
        do Studio.Painter.Present();
        while (!Studio.Painter.IsArtReady);
    }
}
