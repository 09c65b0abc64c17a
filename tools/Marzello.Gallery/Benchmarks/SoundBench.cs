using Marzello.Desktop.Window;
using Marzello.Playtest.Driving;
using Marzello.Playtest.Playing;

namespace Marzello.Gallery.Benchmarks;

/// <summary>The only benchmark that is heard. scripts/bench records the sound card and measures the mix.</summary>
internal sealed class SoundBench : Benchmark
{
    private const float BonusSeconds = 8;

    /// <summary>Over the music: rainbow + rainbow, rainbow + bomb, a bot's quick moves, and bonus time.</summary>
    public void LoudStage()
    {
        Host.Speaker = Studio.Speaker;
        StartInStage(SketchGame.Number);
        AwaitArt();
        var board = new ProvingGround(Game);
        PlayUntilTheTurn(() => board.Combine(ItemType.Rainbow, ItemType.Rainbow));
        PlayUntilTheTurn(() => board.Combine(ItemType.Rainbow, ItemType.Bomb, color: ColorType.RED));
        var bot = Bot.Create(BotKind.Greedy, seed: 1);
        for (var move = 0; move < 3; move++)
            PlayUntilTheTurn(() => bot.Choose(Game.Match)?.Make());
        Game.Match.SetMatchState(MatchState.BonusTime);
        var end = Clock.RealTime + BonusSeconds;
        PlayUntil(() => Clock.RealTime >= end);
    }

    private void PlayUntilTheTurn(Action move)
    {
        move();
        Game.Step();
        PlayUntil(() => Game.Match.AcceptsInput);
    }

    /// <summary>In real time, or the sounds would pile up.</summary>
    private void PlayUntil(Func<bool> isReached)
    {
        var pacer = new FramePacer(TimeProvider.System);
        RunUntil(() =>
        {
            pacer.SleepUntilDue();
            pacer.TakeDueSteps();
            return isReached();
        });
    }
}
