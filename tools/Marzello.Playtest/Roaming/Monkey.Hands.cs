/*
 * Turns random choices into pointer and key events for the game. Most deeds note what they are
 * about to do and then either let the driver carry it out or put events straight into the input
 * queue. Queued events are left for a later step of the game, which is how several can fall into
 * one frame. Targets come from the controls in sight or from any point of the window.
 */
namespace Marzello.Playtest.Roaming;

// The pointer and the keys.
public sealed partial class Monkey
{
    private static readonly string[] Scribbles = ["7", "-1", "0", "99999999999", "abc", " ", "ü漢", "../"];

    /// <summary>
    /// Keyed by place and control name, and kept for as long as the monkey lives, restarts
    /// included.
    /// </summary>
    private readonly Dictionary<string, int> timesTapped = [];

    /// <summary>Any point of the window, or just outside it.</summary>
    private Vector2 Anywhere =>
        Screen.Pixels * new Vector2(whim.Range(-0.02f, 1.02f), whim.Range(-0.02f, 1.02f));

    /// <summary>Prefers the controls that it has tapped least.</summary>
    private void TapControl()
    {
        var place = Sight.Place;
        // Controls with the same name in the same place form one family, so a long list of like
        // buttons does not crowd out a lone one.
        var families = Sight.Controls().GroupBy(control => $"{place}/{Sight.NameOf(control)}").ToList();
        if (families.Count == 0)
        {
            Note("nothing to tap");
            return;
        }
        // A family never tapped weighs 1, one tapped three times 1/4, so none ever drops to
        // nothing.
        var family = whim.Pick(families, family => 1f / (1 + timesTapped.GetValueOrDefault(family.Key)));
        timesTapped[family.Key] = timesTapped.GetValueOrDefault(family.Key) + 1;
        findings.ControlsTapped.Add(family.Key);
        Tap(whim.Pick([.. family]).ScreenCenter);
    }

    /// <summary>
    /// Taps the first control of that name, and tells whether there was one so that the caller can
    /// try something else.
    /// </summary>
    private bool TapNamed(string name)
    {
        var control = Sight.Controls().Find(control => control.Node.Name == name);
        if (control is not null)
            Tap(control.ScreenCenter);
        return control is not null;
    }

    private void TapAnywhere() => Tap(Anywhere);

    /// <summary>Mostly a single click; else two within one frame, or two a moment apart.</summary>
    private void Tap(Vector2 point)
    {
        var clicks = whim.Chance(0.08f) ? 2 : 1;
        Note($"{clicks} tap on {Input.Pick(point)?.Node}");
        findings.Counts.Raise("taps");
        game.TapAt(point, clicks);
        if (!whim.Chance(0.1f))
            return;
        game.Step(whim.Range(0, 15));
        // Looked up afresh, as the first tap may have put something else under the point.
        Note($"tap again, on {Input.Pick(point)?.Node}");
        game.TapAt(point);
    }

    /// <summary>Taps and the back key within a single frame, as they arrive after a frame that took long.</summary>
    private void Flurry()
    {
        var controls = Sight.Controls();
        // One to three taps, or none without controls, since there would be nothing to pick from.
        // The list is not renewed in between, so a later tap may aim at what an earlier one
        // closes.
        for (var left = controls.Count > 0 ? whim.Range(1, 4) : 0; left > 0; left--)
        {
            var control = whim.Pick(controls);
            Note($"in one frame: tap on {control.Node}");
            Input.QueueButton(control.ScreenCenter, down: true);
            Input.QueueButton(control.ScreenCenter, down: false);
        }
        if (whim.Chance(0.4f))
            PressBack();
    }

    private void DragControl()
    {
        if (Sight.Controls() is { Count: > 0 } controls)
            Drag(whim.Pick(controls).ScreenCenter, whim.Pick(controls).ScreenCenter);
    }

    /// <summary>
    /// Anywhere is drawn anew at each reading, so the two ends differ.
    /// </summary>
    private void DragAnywhere() => Drag(Anywhere, Anywhere);

    private void Drag(Vector2 from, Vector2 to)
    {
        Note($"drag from {Input.Pick(from)?.Node} to {Input.Pick(to)?.Node}");
        game.Drag(from, to, frames: whim.Range(1, 10));
    }

    /// <summary>Leaves a button down, so that whatever comes next happens in the middle of a press.</summary>
    private void HoldOrLetGo()
    {
        var point =
            whim.Chance(0.5f) && Sight.Controls() is { Count: > 0 } controls
                ? whim.Pick(controls).ScreenCenter
                : Anywhere;
        // Does the opposite of the button's present state, so a press from an earlier call is
        // released by a later one.
        var down = !Input.IsHeld(PointerButton.Left);
        Note($"{(down ? "press" : "release")} on {Input.Pick(point)?.Node}");
        if (whim.Chance(0.2f))
        {
            Input.QueueButton(point, down: true, PointerButton.Right);
            Input.QueueButton(point, down: false, PointerButton.Right);
        }
        Input.QueueButton(point, down);
    }

    private void LetGo()
    {
        // Steps one frame at once, so that the release is dealt with before the next deed.
        Input.QueueButton(Input.Position, down: false);
        game.Step();
    }

    private void TurnWheel()
    {
        // From -12 to 12 notches, 0 included.
        var notches = whim.Range(-12, 13);
        Note($"wheel {notches}");
        Input.QueueMove(Anywhere);
        Input.QueueWheel(notches);
    }

    private void PressBack()
    {
        Note("back key");
        game.PressBack();
    }

    private void Type()
    {
        var text = whim.Pick(Scribbles);
        Note($"type \"{text}\"");
        Input.QueueText(text);
        var key = whim.Pick([Key.Enter, Key.Backspace]);
        Input.QueueKey(key, down: true);
        Input.QueueKey(key, down: false);
    }
}
