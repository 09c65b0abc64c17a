namespace Marzello.Gallery.Benchmarks;

/// <summary>The renderer alone, as a floor under the game's figures.</summary>
internal sealed class RendererBench : Benchmark
{
    /// <summary>A backdrop, a full board of floors and pieces, and a dimming layer over both.</summary>
    public void Board()
    {
        var root = StartBlank();
        root.Add(new Image("stage_sky_day", Screen.Size.X, Screen.Size.Y));
        for (var cell = 0; cell < 81; cell++)
        {
            var (x, y) = (70 * (cell % 9 - 4), 70 * (cell / 9 - 4));
            root.Add(
                new Image("panel_floor_01", 70).At(x, y),
                new Image($"item_0{1 + cell % 6}", 70).At(x, y)
            );
        }
        root.Add(Image.Flat(Color.Black.WithAlpha(0.5f), Screen.Size.X, Screen.Size.Y));
        MeasureFrames(seconds: 3);
        MeasureIdleAllocation();
    }
}
