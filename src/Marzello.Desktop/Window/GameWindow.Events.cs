/*
 * Drains SDL's event queue on behalf of the game loop and translates it into calls on the engine's
 * input queue. Deliver handles one event at a time and hands window changes to Follow, which
 * tracks minimising and then has FollowSize refresh the pixel scale that Deliver applies to later
 * pointer positions. A quit event and Close set the same flag, which the loop reads through
 * IsClosing.
 */
using System.Runtime.InteropServices;

namespace Marzello.Desktop.Window;

internal sealed partial class GameWindow
{
    /// <summary>Marks SDL's codes of keys that type no character.</summary>
    internal const int Unprintable = 1 << 30;

    /// <summary>The game's keys by SDL's codes. The right Control key is none of them.</summary>
    internal static readonly Dictionary<int, Key> Keys = new()
    {
        ['\e'] = Key.Escape,
        ['\r'] = Key.Enter,
        ['\b'] = Key.Backspace,
        [Unprintable | 88] = Key.Enter,
        [Unprintable | 224] = Key.LeftControl,
    };

    private static readonly Dictionary<int, PointerButton> Buttons = new()
    {
        [1] = PointerButton.Left,
        [2] = PointerButton.Middle,
        [3] = PointerButton.Right,
    };

    /// <summary>
    /// Volatile, so that a Close on another thread becomes visible to the loop without a lock.
    /// </summary>
    private volatile bool isClosing;

    public bool IsClosing => isClosing;

    public bool IsMinimised { get; private set; }

    /// <summary>Asks the loop to end after this frame. Safe on any thread.</summary>
    public void Close() => isClosing = true;

    /// <summary>Passes everything that has happened since the last call to the engine's input queue, in order.</summary>
    public void PumpEvents()
    {
        while (Sdl.PollEvent(out var happened) != 0)
            Deliver(happened);
    }

    private unsafe void Deliver(SdlEvent happened)
    {
        // SDL reports points, the engine wants pixels: at a scale of 2, (100, 50) becomes (200,
        // 100). For other kinds these bytes hold different fields, such as KeyCode, and the point
        // goes unused.
        var point = new Vector2(happened.PointerX, happened.PointerY) * pixelsPerPoint;
        switch (happened.Kind)
        {
            case SdlEventKind.Quit:
                Close();
                break;
            case SdlEventKind.Window:
                Follow(happened.Change);
                break;
            case SdlEventKind.PointerMove:
                Input.QueueMove(point);
                break;
            // The guard covers both kinds, so a button missing from the table is dropped on press
            // and release alike.
            case SdlEventKind.ButtonDown
            or SdlEventKind.ButtonUp when Buttons.TryGetValue(happened.Button, out var button):
                Input.QueueButton(point, happened.Kind == SdlEventKind.ButtonDown, button);
                break;
            case SdlEventKind.Wheel:
                Input.QueueWheel(happened.WheelY);
                break;
            case SdlEventKind.KeyDown
            or SdlEventKind.KeyUp when Keys.TryGetValue(happened.KeyCode, out var key):
                Input.QueueKey(key, happened.Kind == SdlEventKind.KeyDown);
                break;
            case SdlEventKind.Text:
                // The bytes lie in this call's own copy of the event, so they must be turned into
                // a string before it returns.
                Input.QueueText(Marshal.PtrToStringUTF8((nint)(&happened.Text))!);
                break;
        }
    }

    private void Follow(WindowChange change)
    {
        switch (change)
        {
            case WindowChange.Minimised or WindowChange.Hidden:
                IsMinimised = true;
                Input.QueueBackground(true);
                break;
            // The guard keeps a window that was not minimised from reporting a return from the
            // background.
            case WindowChange.Shown or WindowChange.Restored or WindowChange.Maximised when IsMinimised:
                IsMinimised = false;
                Input.QueueBackground(false);
                break;
            case WindowChange.FocusLost or WindowChange.FocusGained:
                Input.QueueBackground(change == WindowChange.FocusLost);
                break;
        }
        // Runs for values without a case too: resizes arrive as window events that WindowChange
        // does not list.
        FollowSize();
    }
}
