namespace Marzello.Engine;

public enum PointerButton
{
    /// <summary>The touch.</summary>
    Left,
    Right,
    Middle,
}

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Backspace,
    LeftControl,
}

/// <summary>
/// The player's input. A host queues events as they happen and the next frame delivers them in order, so a
/// click shorter than a frame is not lost.
/// </summary>
public static class Input
{
    private static readonly Queue<Action> queue = [];
    private static readonly HashSet<Key> held = [];
    private static readonly HashSet<Key> wentDown = [];
    private static PointerRouter router = new();
    private static bool away;

    /// <summary>The pointer as a screen point.</summary>
    public static Vector2 Position => router.Position;

    /// <summary>Wheel notches in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed in this frame, with '\b' for each backspace.</summary>
    public static string Typed { get; private set; } = "";

    public static bool IsHeld(PointerButton button) => router.IsHeld(button);

    public static bool IsHeld(Key key) => held.Contains(key);

    public static bool KeyWentDown(Key key) => wentDown.Contains(key);

    /// <summary>The collider that a touch at this screen point would reach.</summary>
    public static Collider? Pick(Vector2 point) => HitTest.TopAt(point);

    public static void QueueMove(Vector2 point) => queue.Enqueue(() => router.Move(point));

    public static void QueueButton(Vector2 point, bool down, PointerButton button = PointerButton.Left) =>
        queue.Enqueue(() => router.Button(point, down, button));

    public static void QueueWheel(float notches) =>
        queue.Enqueue(() =>
        {
            Wheel += notches;
            router.Wheel(notches);
        });

    /// <summary>Queue a key's repeats too: a held backspace goes on deleting.</summary>
    public static void QueueKey(Key key, bool down) =>
        queue.Enqueue(() =>
        {
            if (!down)
                held.Remove(key);
            else if (held.Add(key))
                wentDown.Add(key);
            if (down && key == Key.Backspace)
                Typed += '\b';
        });

    public static void QueueText(string text) => queue.Enqueue(() => Typed += text);

    /// <summary>The game goes to the background, which lets go of every key and button, or comes back.</summary>
    public static void QueueBackground(bool goingAway) =>
        queue.Enqueue(() =>
        {
            if (away == goingAway)
                return;
            away = goingAway;
            held.Clear();
            router.Cancel();
            Hooks.Background.Run(goingAway);
        });

    internal static void Dispatch()
    {
        (Wheel, Typed) = (0, "");
        wentDown.Clear();
        while (queue.TryDequeue(out var deliver))
            deliver();
    }

    internal static void Reset()
    {
        queue.Clear();
        held.Clear();
        wentDown.Clear();
        (router, away) = (new PointerRouter(), false);
    }
}
