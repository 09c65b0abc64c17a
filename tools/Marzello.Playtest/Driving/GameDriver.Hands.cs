namespace Marzello.Playtest.Driving;

// The player's hands. Everything goes through the same input queue as the window's events.
public sealed partial class GameDriver
{
    private const float SecondsToReach = 20;

    /// <summary>Waits until a node of this name can be touched, and taps it.</summary>
    public void Tap(string name) =>
        TapWhenReachable(
            () => Scene.Root.FindAll<Collider>().Where(collider => collider.Node.Name == name),
            name
        );

    /// <summary>Waits until this button can be touched, and taps it.</summary>
    public void Tap(ISceneItem button) =>
        TapWhenReachable(button.Node.FindAll<Collider>, button.Node.ToString());

    /// <summary>Taps a screen point, whatever is there. A count of 2 is a double click within one frame.</summary>
    public void TapAt(Vector2 point, int count = 1)
    {
        Input.QueueMove(point);
        for (var tap = 0; tap < count; tap++)
        {
            Input.QueueButton(point, down: true);
            Input.QueueButton(point, down: false);
        }
        Step();
    }

    /// <summary>Presses at one screen point, moves to another and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Input.QueueMove(from);
        Input.QueueButton(from, down: true);
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            Input.QueueMove(Vector2.Lerp(from, to, frame / (float)frames));
        }
        Step();
        Input.QueueButton(to, down: false);
        Step();
    }

    public void PressBack()
    {
        Input.QueueKey(Key.Escape, down: true);
        Input.QueueKey(Key.Escape, down: false);
        Step();
    }

    /// <summary>Sends the game to the background for a frame and brings it back.</summary>
    public void LeaveAndReturn()
    {
        Input.QueueBackground(goingAway: true);
        Step();
        Input.QueueBackground(goingAway: false);
        Step();
    }

    /// <summary>True when a touch on its middle would reach it right now.</summary>
    public static bool IsReachable(Collider collider) =>
        collider.IsLive
        && collider.IsInteractive
        && Screen.Viewport.Contains(collider.ScreenCenter)
        && Input.Pick(collider.ScreenCenter) == collider;

    private void TapWhenReachable(Func<IEnumerable<Collider>> candidates, string name)
    {
        Collider? target = null;
        RunUntil(
            () =>
                GameManager.Instance is not { m_isTouch: false }
                && (target = candidates().FirstOrDefault(IsReachable)) is not null,
            SecondsToReach,
            $"\"{name}\" can be tapped"
        );
        TapAt(target!.ScreenCenter);
    }
}
