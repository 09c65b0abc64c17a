namespace Marzello.Gallery.Benchmarks;

/// <summary>The stage screen with a full board.</summary>
internal sealed class StageBench : Benchmark
{
    private const int Stage = 42;
    private const float SecondsPastFirstHint = 8;

    public void Idle()
    {
        Play();
        Run(SecondsPastFirstHint);
        MeasureFrames(seconds: 2);
        MeasureIdleAllocation();
    }

    /// <summary>Every move of the stage is left over, and becomes a bonus piece that goes off.</summary>
    public void BonusTime()
    {
        Play();
        MeasureFrames(seconds: 8, frame =>
        {
            if (frame == 0)
                Game.Match.SetMatchState(MatchState.BonusTime);
        });
    }

    private void Play()
    {
        StartInStage(Stage);
        Game.BeginPlay();
        Game.Settle();
    }
}
