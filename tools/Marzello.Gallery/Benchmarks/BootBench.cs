namespace Marzello.Gallery.Benchmarks;

internal sealed class BootBench : Benchmark
{
    public void Consent()
    {
        StartGame();
        RunUntil(() => Scene.Find<Splash>() is { privacyPrefab.IsActive: true });
        MeasureFrames(seconds: 3);
        MeasureIdleAllocation();
    }
}
