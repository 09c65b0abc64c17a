using System.Diagnostics;
using Marzello.Desktop.Files;
using Marzello.Desktop.Rendering;
using Marzello.Desktop.Window;

namespace Marzello.Desktop;

/// <summary>Input, fixed steps, saving and drawing, round and round until the window closes.</summary>
internal sealed class GameLoop(
    GameWindow window,
    Painter painter,
    SavedPreferences preferences,
    Task<Pixels?>? icon
)
{
    // The benchmark looks for these lines in the log.
    public const string FirstFrameMark = "First frame";
    public const string ArtReadyMark = "Art ready";

    private static readonly TimeSpan MinimisedPoll = TimeSpan.FromMilliseconds(100);

    private readonly FramePacer pacer = new(TimeProvider.System);
    private bool hasDrawn;
    private bool hasArt;

    public void Run()
    {
        while (!window.IsClosing)
        {
            window.PumpEvents();
            if (window.IsMinimised)
                RestWhileMinimised();
            else if (pacer.TakeDueSteps() is > 0 and var steps)
                RunFrame(steps);
            pacer.SleepUntilDue();
        }
    }

    private static void Mark(string milestone)
    {
        using var process = Process.GetCurrentProcess();
        Log.Info($"{milestone} after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms");
    }

    private void RunFrame(int steps)
    {
        for (var step = 0; step < steps; step++)
            Step();
        painter.Present();
        FinishStartUp();
    }

    private void Step()
    {
        Runtime.Step();
        preferences.EndFrame();
    }

    private void RestWhileMinimised()
    {
        // One more frame tells the game that it is in the background.
        Step();
        while (window.IsMinimised && !window.IsClosing)
        {
            Thread.Sleep(MinimisedPoll);
            window.PumpEvents();
        }
        pacer.TakeDueSteps();
    }

    private void FinishStartUp()
    {
        if (!hasDrawn)
        {
            hasDrawn = true;
            Mark(FirstFrameMark);
            Precompiler.Start();
        }
        if (!hasArt && painter.IsArtReady)
        {
            hasArt = true;
            Mark(ArtReadyMark);
        }
        if (icon is { IsCompletedSuccessfully: true, Result: { } picture })
        {
            window.SetIcon(picture);
            icon = null;
        }
    }
}
