namespace Marzello.Game.Boards;

// A press, a drag and a release become a swap, a booster's use or a monster's jump.
public abstract partial class Item
{
    private static Item? pressed;

    /// <summary>Raised for every press that the board accepts.</summary>
    public static event Action<Item>? OnClickItem;

    /// <summary>The piece that the last touch went down on. A combination's ability reads it after the swap.</summary>
    public static Item Swap_A { get; set; } = null!;

    /// <summary>The piece that the last touch was dragged onto.</summary>
    public static Item Swap_B { get; set; } = null!;

    /// <summary>A press is waiting for a drag onto a neighbour.</summary>
    public static bool SwitchStart { get; private set; }

    /// <summary>The touch has moved onto a second piece, so it is not a tap.</summary>
    public static bool SwitchingTouch { get; private set; }

    /// <summary>Whether a piece lies in the cell above, below, left or right of this one's.</summary>
    public bool CheackNeighbor(Item _item) =>
        m_Board.Top?.m_Item == _item
        || m_Board.Bottom?.m_Item == _item
        || m_Board.Left?.m_Item == _item
        || m_Board.Right?.m_Item == _item;

    /// <summary>A touch goes down on this piece.</summary>
    public void OnPress()
    {
        (pressed, SwitchStart) = (null, false);
        if (!m_MatchMgr.AcceptsInput)
            return;
        OnClickItem?.Invoke(this);
        var mode = m_MatchMgr.m_TouchState;
        if (mode == TouchState.CashItemUse)
            m_UIMgr.CashItemUse(m_Board);
        else if (mode is TouchState.Switching or TouchState.JellyMonDrop)
        {
            pressed = Swap_A = this;
            (SwitchStart, SwitchingTouch) = (mode == TouchState.Switching, false);
        }
    }

    /// <summary>The held touch moves onto this piece.</summary>
    public void OnDragOver()
    {
        if (pressed is null || pressed == this || !m_MatchMgr.AcceptsInput)
            return;
        if (m_MatchMgr.m_TouchState == TouchState.JellyMonDrop)
            (Swap_B, SwitchingTouch) = (this, true);
        else if (m_MatchMgr.m_TouchState == TouchState.Switching && SwitchStart && CheackNeighbor(Swap_A))
        {
            (Swap_B, SwitchStart, SwitchingTouch) = (this, false, true);
            m_MatchMgr.Switching(Swap_A, Swap_B);
        }
    }

    /// <summary>The touch that went down on this piece ends, wherever it is by now.</summary>
    public void OnRelease()
    {
        var isTap = pressed == this && !SwitchingTouch && m_Board.m_Item == this;
        (pressed, SwitchStart) = (null, false);
        if (isTap && m_MatchMgr.AcceptsInput)
            OnTap();
    }

    /// <summary>
    /// Drops a touch still under way, whose piece belongs to a stage that is over. The last pair stays until the
    /// next press, as always: only a swap reads it, and a swap sets it first.
    /// </summary>
    public static void ResetTouch() => (pressed, SwitchStart, SwitchingTouch) = (null, false, false);

    protected virtual void OnTap()
    {
        if (m_MatchMgr.m_TouchState == TouchState.JellyMonDrop)
            JellyMon.JellyMonDrop(m_Board);
    }
}
