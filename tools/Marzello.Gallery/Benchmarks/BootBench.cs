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

    /// <summary>The title never rests by itself, so the loading behind it is stopped.</summary>
    public void Title()
    {
        StartGame(new LaunchOptions { SkipBoot = true });
        RunUntil(() => UI_Main.Instance is { m_Process: 5 });
        Game.Manager.StopRoutines();
        MeasureIdleAllocation();
    }
}
