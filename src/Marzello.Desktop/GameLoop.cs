/*
 * Drives the game from one thread: pump the window's events, run the steps that are due, draw
 * once, sleep until the next is due. While the window is minimised, it only polls for events, with
 * the sound paused.
 */
using Marzello.Desktop.Audio;
using Marzello.Desktop.Files;
using Marzello.Desktop.Rendering;
using Marzello.Desktop.Window;
using Marzello.Game.Core;

namespace Marzello.Desktop;

/// <summary>Input, fixed steps, saving and drawing, round and round until the window closes.</summary>
internal sealed class GameLoop(
    GameWindow window,
    Painter painter,
    SpeakerAudioDevice speaker,
    SavedPreferences preferences,
    Task<Pixels?>? icon
)
{
    private static readonly TimeSpan MinimisedPoll = TimeSpan.FromMilliseconds(100);

    private readonly FramePacer pacer = new(TimeProvider.System);
    private readonly StartUpLog startUp = new(painter);
    private bool hasTidied;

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

    private void RunFrame(int steps)
    {
        // Several steps may be due after a slow frame. Each one ends with its own save, but only
        // the last state is drawn.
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
        speaker.SetPaused(true);
        while (window.IsMinimised && !window.IsClosing)
        {
            Thread.Sleep(MinimisedPoll);
            window.PumpEvents();
        }
        speaker.SetPaused(false);
        // Takes the steps that came due during the rest and drops them, so the game does not race
        // to catch up.
        pacer.TakeDueSteps();
    }

    private void FinishStartUp()
    {
        startUp.NoteFrameShown();
        // Done once, when the game scene is up and the art is ready, because the collection takes
        // as long as a few frames.
        if (!hasTidied && Scene.Name == Scenes.Game && painter.IsArtReady)
        {
            hasTidied = true;
            Heaps.ReleaseStartUpGarbage();
        }
        // Asks whether the task is complete instead of waiting, so a slow icon holds up no frame.
        // Clearing the field makes sure it is set once.
        if (icon is { IsCompletedSuccessfully: true, Result: { } picture })
        {
            window.SetIcon(picture);
            icon = null;
        }
    }
}
