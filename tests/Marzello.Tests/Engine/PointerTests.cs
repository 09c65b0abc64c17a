/*
 * Checks how queued pointer input reaches colliders, buttons and scroll lists. Input is only
 * queued at first and is worked off in the next Step, so several events can fall into one frame.
 * Buttons report through Hear, and the frame number shows which click got through.
 */
namespace Marzello.Tests.Engine;

public sealed class PointerTests : EngineTest
{
    /// <summary>
    /// The screen point of the interface's origin, where nodes without a place of their own stand.
    /// </summary>
    private static readonly Vector2 Middle = new(320, 568);

    [Fact]
    public void A_click_shorter_than_a_frame_reaches_only_the_topmost_button()
    {
        var panel = new UiPanel(depth: 5);
        Interface(Square("front").With(panel), Square("back"));
        Drag(Middle, Middle);
        AssertHeard("front@1");

        // A front that is not interactive still blocks the click, so frame 2 is silent. Only when
        // its collider lets touches through does the back hear one, on frame 3.
        panel.Interactive = false;
        Drag(Middle, Middle);
        panel.Node.Require<Collider>().LetsThrough = _ => true;
        Drag(Middle, Middle);
        AssertHeard("back@3");
    }

    [Fact]
    public void A_press_that_leaves_the_button_or_loses_focus_is_no_click()
    {
        Interface(Square("button"));
        Drag(Middle, Middle + new Vector2(200, 0));
        Input.QueueButton(Middle, down: true);
        // Going to the background between press and release must drop the press, though the
        // pointer never left the button.
        Input.QueueBackground(goingAway: true);
        Input.QueueButton(Middle, down: false);
        Step();

        AssertHeard("");
    }

    /// <summary>
    /// The pointer jumps from 0 to 140 within one frame. The collider around 70 holds neither end,
    /// so it is found only if the path between is followed.
    /// </summary>
    [Fact]
    public void A_flick_enters_every_collider_on_its_way()
    {
        Interface([
            .. Enumerable
                .Range(0, 3)
                .Select(i =>
                    new Node().With(new Collider(70, 70), new Entered(() => Hear($"{i}"))).At(70 * i, 0)
                ),
        ]);
        Drag(Middle, Middle + new Vector2(140, 0));

        AssertHeard("0@1 1@1 2@1");
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_recycles_its_rows_and_clicks_nothing()
    {
        var view = new ScrollView(300, 300) { Range = (0, 900) };
        var shown = new int[6];
        Node[] rows = [.. shown.Select(_ => Square("row").Node)];
        new RecycledRows(view, rows, -100, (slot, index) => shown[slot] = index) { Count = 10 }.Refill();
        Interface(view);

        Drag(Middle, Middle - new Vector2(0, 420));
        Step(120);
        // Six nodes serve ten rows. Which slot shows which row depends on the recycling, hence the
        // sorting.
        Assert.Equal([2, 3, 4, 5, 6, 7], shown.Order());
        // 200 from the middle is outside the view's half height of 150, so nothing may be picked
        // there.
        Assert.Null(Input.Pick(Middle + new Vector2(0, 200)));

        Input.QueueMove(Middle);
        // Far more than the list can scroll, so it must settle at the end of its range.
        Input.QueueWheel(-50);
        Step(120);
        Assert.Equal((900, 9), (view.Offset, shown.Max()));
        // The drag began on a row's button, yet no click may come of it.
        AssertHeard("");
    }

    private static void Drag(Vector2 from, Vector2 to)
    {
        Input.QueueButton(from, down: true);
        Input.QueueButton(to, down: false);
        Step();
    }

    private Image Square(string name) =>
        Image.Flat(Color.White, 100, 100).With(new Collider(), new Button(() => Hear(name)));

    private sealed class Entered(Action action) : Component, IPointerHandler
    {
        public void OnPointerEnter(PointerEvent touch) => action();
    }
}
