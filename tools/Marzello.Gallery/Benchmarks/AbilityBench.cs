using Marzello.Playtest.Driving;

namespace Marzello.Gallery.Benchmarks;

/// <summary>The two heaviest combinations on a full board, from the swap until well into the refill.</summary>
internal sealed class AbilityBench : Benchmark
{
    public void RainbowRainbow() => Measure(ItemType.Rainbow, seconds: 4);

    /// <summary>A quarter of the board turns into bombs.</summary>
    public void RainbowBomb() => Measure(ItemType.Bomb, seconds: 7);

    private void Measure(ItemType partner, float seconds)
    {
        StartInStage(SketchGame.Number);
        var board = new ProvingGround(Game);
        MeasureFrames(seconds, frame =>
        {
            if (frame == 0)
                board.Combine(ItemType.Rainbow, partner, color: ColorType.RED);
        });
    }
}
