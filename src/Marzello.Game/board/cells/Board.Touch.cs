namespace Marzello.Game.Boards;

// The cell catches the pointer for whatever lies on it, so a pulsing or squashed piece is as easy to hit as any.
public sealed partial class Board : IPointerHandler
{
    private Item? touched;

    private Board()
    {
        Node.With(new Collider(MatchDefine.BoardWidth, MatchDefine.BoardHeight));
        m_GravityDisplayer = new GravityDisplayer(this);
    }

    public static Template Template { get; } = new(() => new Board());

    public GravityDisplayer m_GravityDisplayer { get; }

    void IPointerHandler.OnPointerDown(PointerEvent touch)
    {
        touched = m_Item;
        if (touched is not null)
            touched.OnPress();
        else if (IsNowPanelBrust)
            stack[^1].OnPress();
    }

    void IPointerHandler.OnPointerEnter(PointerEvent touch)
    {
        if (Input.IsHeld(PointerButton.Left))
            m_Item?.OnDragOver();
    }

    void IPointerHandler.OnPointerUp(PointerEvent touch)
    {
        touched?.OnRelease();
        touched = null;
    }
}
