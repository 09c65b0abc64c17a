/*
 * Measures the map at rest and then while scrolling; the idle figure has to come first, before any
 * wheel input is queued, and the five seconds of scrolling follow it.
 */
namespace Marzello.Gallery.Benchmarks;

internal sealed class MapBench : Benchmark
{
    private const int FramesPerNotch = 4;

    /// <summary>The wheel turns steadily, through several sceneries.</summary>
    public void Scrolling()
    {
        StartOnMap(clearedStages: 20);
        Run(1);
        MeasureIdleAllocation();
        Input.QueueMove(Screen.Pixels / 2);
        MeasureFrames(seconds: 5, frame =>
        {
            if (frame % FramesPerNotch == 0)
                Input.QueueWheel(1);
        });
    }
}
