using Marzello.Desktop.Window;

namespace Marzello.Gallery;

/// <summary>The benchmarks of one area. Each public method sets a scene up and measures it; it is named as a tour is.</summary>
internal abstract class Benchmark : Script
{
    private const int IdleFrames = 90;
    private const int IdleRounds = 3;

    /// <summary>Plays and draws in real time, and prints how long frames took.</summary>
    /// <param name="eachFrame">Feeds input before a frame, given the frame's number. Its own time is not counted.</param>
    protected void MeasureFrames(float seconds, Action<int>? eachFrame = null)
    {
        AwaitArt();
        var pacer = new FramePacer(TimeProvider.System);
        var frames = new FrameCost[FramesIn(seconds)];
        var processorBefore = Environment.CpuUsage.TotalTime;
        for (var frame = 0; frame < frames.Length; frame++)
        {
            pacer.SleepUntilDue();
            pacer.TakeDueSteps();
            eachFrame?.Invoke(frame);
            frames[frame] = FrameCost.OfNextFrame(Studio.Painter);
        }
        var processor = Environment.CpuUsage.TotalTime - processorBefore;
        Print("frame_median_ms", Figures.Percentile(frames.Select(frame => frame.Milliseconds), 50));
        Print("frame_p99_ms", Figures.Percentile(frames.Select(frame => frame.Milliseconds), 99));
        Print("update_p99_ms", Figures.Percentile(frames.Select(frame => frame.UpdateMilliseconds), 99));
        Print("cpu_per_frame_ms", processor.TotalMilliseconds / frames.Length);
        Print("layers_max", frames.Max(frame => frame.Layers));
        Print("batches_max", frames.Max(frame => frame.Batches));
        Print("triangles_max", frames.Max(frame => frame.Triangles));
        Print("frames_lacking_art", frames.Count(frame => frame.LackedArt));
    }

    /// <summary>Leaves the game alone, and prints what a frame allocates on average in the quietest round.</summary>
    /// <param name="detail">Added to the name, to tell several figures of one method apart.</param>
    protected void MeasureIdleAllocation(string? detail = null)
    {
        // A round may fill pools and glyph pages, or see a new tip come up. What recurs shows in every round.
        var allocated = long.MaxValue;
        for (var round = 0; round < IdleRounds && allocated > 0; round++)
            allocated = Math.Min(allocated, AllocatedInIdleRound());
        Print($"{detail}_idle_bytes_per_frame".TrimStart('_'), allocated / (double)IdleFrames);
    }

    protected void Print(string figure, double value) => Figures.Print($"{Name}_{figure}", value);

    /// <summary>Draws without playing until the game is as ready as its opening scenes and its title leave it.</summary>
    protected void AwaitArt()
    {
        Studio.Window.Show();
        do Studio.Painter.Present();
        while (!Studio.IsPrepared);
    }

    private long AllocatedInIdleRound()
    {
        AwaitArt();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < IdleFrames; frame++)
        {
            Runtime.Step();
            Studio.Painter.Present();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
