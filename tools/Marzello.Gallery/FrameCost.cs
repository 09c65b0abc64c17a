using System.Diagnostics;
using Marzello.Desktop.Rendering;

namespace Marzello.Gallery;

/// <summary>What one frame took. The counts, unlike the times, are the same on any machine however busy.</summary>
/// <param name="Layers">The pixels filled, in whole windows.</param>
/// <param name="LackedArt">The frame waited for a sprite that was not made yet, or was shown without it.</param>
internal readonly record struct FrameCost(
    double Milliseconds,
    double UpdateMilliseconds,
    double Layers,
    int Batches,
    int Triangles,
    bool LackedArt
)
{
    public static FrameCost OfNextFrame(Painter painter)
    {
        var start = Stopwatch.GetTimestamp();
        Runtime.Step();
        var update = Stopwatch.GetElapsedTime(start);
        painter.Present();
        var whole = Stopwatch.GetElapsedTime(start);
        var drawn = painter.Drawn;
        return new FrameCost(
            whole.TotalMilliseconds,
            update.TotalMilliseconds,
            drawn.FilledArea() / (Screen.Pixels.X * Screen.Pixels.Y),
            drawn.Batches.Length,
            drawn.Indices.Length / 3,
            !painter.IsComplete
        );
    }
}
