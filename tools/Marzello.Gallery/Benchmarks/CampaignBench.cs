/*
 * Plays the same fifty stages in two ways. Headless hands them to a Playtester and compares the
 * frames it got through with the time on the wall. FiftyStages takes one running game from the map
 * into each stage and back, drawing now and then, and reads the process's memory once at the end.
 * That figure therefore covers the whole journey, not a single stage.
 */
using System.Diagnostics;
using Marzello.Desktop;
using Marzello.Playtest.Playing;

namespace Marzello.Gallery.Benchmarks;

/// <summary>A bot plays fifty stages from all over the campaign.</summary>
internal sealed class CampaignBench : Benchmark
{
    private const int FramesPerPicture = 90;

    /// <summary>
    /// Every sixth stage: 6, 12, 18 and so on up to 300.
    /// </summary>
    private static readonly int[] Stages = [.. Enumerable.Range(1, 50).Select(turn => turn * 6)];

    public void Headless()
    {
        using var tester = new Playtester();
        // Read and parsed into an array before the stopwatch starts, so that file access is not
        // timed.
        Stage[] stages =
        [
            .. Stages.Select(number =>
                DataManager.Deserialize<Stage>(StageSource.Shipped(number).ReadText()!)!
            ),
        ];
        var start = Stopwatch.StartNew();
        var frames = stages.Sum(stage => tester.Play(stage, BotKind.Greedy, seed: 1).Frames);
        // At 60 frames a second, 60,000 frames played in 10 seconds would print 100.
        Print("times_real_time", Math.Round(frames / start.Elapsed.TotalSeconds / Clock.FramesPerSecond));
    }

    /// <summary>From the map into each stage and back, drawn often enough for all its art to be made.</summary>
    public void FiftyStages()
    {
        StartOnMap(clearedStages: Stages[^1]);
        AwaitArt();
        Heaps.ReleaseStartUpGarbage();
        foreach (var stage in Stages)
        {
            Game.EnterStage(stage);
            Game.BeginPlay();
            PlayOut(Bot.Create(BotKind.Greedy, seed: stage));
            Watch(FramesIn(6));
            Game.PopupStack.Init();
            Game.Manager.SetGameState(GAMESTATE.WorldMap);
            Watch(FramesPerPicture);
        }
        Print("resident_mb", Figures.Megabytes(Environment.WorkingSet));
    }

    private void PlayOut(Bot bot) =>
        RunUntil(
            () =>
            {
                // The bot may find no move; then nothing is made and it is asked again at a later
                // check.
                if (Game.Match.AcceptsInput)
                    bot.Choose(Game.Match)?.Make();
                DrawNowAndThen();
                return Game.IsStageOver;
            },
            seconds: 1000
        );

    private void Watch(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Game.Step();
            DrawNowAndThen();
        }
    }

    private void DrawNowAndThen()
    {
        if (Clock.Frame % FramesPerPicture == 0)
            Studio.Painter.Present();
    }
}
