/*
 * Keeps the pointer's state between input events: the held button, the hovered and pressed
 * colliders and the list being dragged. Button first runs Move, which brings the hover up to date
 * through HitTest, and then presses or releases on what is hovered. A left press that moves far
 * enough up or down over a scroll view turns into a drag, which ends the press early and rules out
 * a click.
 */
namespace Marzello.Engine;

/// <summary>Turns the pointer's moves and presses into calls on the handlers beneath it.</summary>
internal sealed class PointerRouter
{
    /// <summary>Interface units between the points tried along a pressed move, so that a flick skips no cell.</summary>
    private const float SweepStep = 24;
    private const float ScrollThreshold = 12;
    private const float DoubleClickSeconds = 0.35f;

    private PointerButton? held;
    private Collider? hovered;
    private Collider? pressed;
    private ScrollView? scrolled;
    private Vector2 pressedAt;
    private (Collider? On, double Time, int Count) lastPress;

    public Vector2 Position { get; private set; }

    /// <summary>
    /// With no button held it reports Left, so Tell passes hover events on to handlers that hear
    /// only the left button.
    /// </summary>
    private PointerEvent Event => new(Position, held ?? PointerButton.Left, lastPress.Count);

    public bool IsHeld(PointerButton button) => held == button;

    public void Move(Vector2 point)
    {
        var from = Position;
        if (
            held == PointerButton.Left
            && scrolled is null
            && Math.Abs(point.Y - pressedAt.Y) > ScrollThreshold * Screen.Scale
        )
            BeginScroll();
        if (scrolled is not null)
        {
            Position = point;
            scrolled.Drag((from.Y - point.Y) / Screen.Scale);
            return;
        }
        // At scale 1 a pressed move of 100 gives 4 steps of 25; a move shorter than one step still
        // gives 1, so the hover is checked anyway.
        var steps = held is null
            ? 1
            : Math.Max(1, (int)(Vector2.Distance(from, point) / (SweepStep * Screen.Scale)));
        for (var step = 1; step <= steps; step++)
        {
            Position = Vector2.Lerp(from, point, (float)step / steps);
            Hover(HitTest.TopAt(Position));
        }
    }

    /// <summary>One button counts at a time: the one that went down first.</summary>
    public void Button(Vector2 point, bool down, PointerButton button)
    {
        Move(point);
        if (down && held is null)
            Press(button);
        else if (!down && held == button)
            Release();
    }

    public void Wheel(float notches)
    {
        if (scrolled is null)
            ScrollViewOf(HitTest.TopAt(Position))?.Turn(notches);
    }

    /// <summary>Ends the press without a click.</summary>
    public void Cancel()
    {
        // The event is built before held is cleared, or a right button would be reported as Left.
        // The fields are cleared before the handlers run, so these see the press as over.
        var (touch, released) = (Event, pressed);
        scrolled?.EndDrag();
        (held, pressed, scrolled) = (null, null, null);
        Tell(released, touch, static (handler, touch) => handler.OnPointerUp(touch), isEnding: true);
    }

    private void Press(PointerButton button)
    {
        // Presses on one collider at 1.0, 1.2 and 1.4 seconds count 1, 2 and 3; another at 2.0
        // starts again at 1.
        var isRepeat = lastPress.On == hovered && Clock.RealTime - lastPress.Time < DoubleClickSeconds;
        lastPress = (hovered, Clock.RealTime, isRepeat ? lastPress.Count + 1 : 1);
        (held, pressed, pressedAt) = (button, hovered, Position);
        Tell(pressed, Event, static (handler, touch) => handler.OnPointerDown(touch));
    }

    private void Release()
    {
        var (touch, source, target) = (Event, pressed, hovered);
        Cancel();
        // After a scroll both are null, and Tell ignores null, so no click follows.
        if (source == target)
            Tell(source, touch, static (handler, touch) => handler.OnClick(touch));
    }

    private void BeginScroll()
    {
        if (ScrollViewOf(pressed) is not { } view)
            return;
        // Cancel clears held, so Left is set again afterwards; otherwise Button would not
        // recognise the release that ends the drag.
        Cancel();
        Hover(null);
        (held, scrolled) = (PointerButton.Left, view);
        view.BeginDrag();
    }

    private void Hover(Collider? collider)
    {
        if (collider == hovered)
            return;
        (var left, hovered) = (hovered, collider);
        Tell(left, Event, static (handler, touch) => handler.OnPointerExit(touch), isEnding: true);
        Tell(collider, Event, static (handler, touch) => handler.OnPointerEnter(touch));
    }

    private static ScrollView? ScrollViewOf(Collider? collider) =>
        collider is { IsInteractive: true }
        && collider.Node.FindInParents<ScrollView>() is { Listens: true } view
            ? view
            : null;

    /// <param name="isEnding">The end of a press or a hover reaches even a panel that has gone deaf meanwhile.</param>
    private static void Tell(
        Collider? collider,
        PointerEvent touch,
        Action<IPointerHandler, PointerEvent> call,
        bool isEnding = false
    )
    {
        if (collider is null || !(isEnding || collider.IsInteractive))
            return;
        // Loops over a copy, since a handler may add or remove components. IsLive is read at each
        // turn, so one switched off by an earlier handler is passed over.
        foreach (var component in collider.Node.ComponentList.ToArray())
            if (
                component is IPointerHandler handler
                && component.IsLive
                && (touch.Button == PointerButton.Left || handler.HearsEveryButton)
            )
                Log.Guard(() => call(handler, touch));
    }
}
