/*
 * Turns pointer and wheel events into edits of cells. A press starts a stroke and applies the
 * selected palette entry to its cell, and each cell entered before the release gets the same
 * treatment: painting for the left button, erasing for the right. The stroke's state is static
 * because its events arrive at different cells. On release, a belt stroke is linked into a chain
 * before the list is cleared.
 */
namespace Marzello.Game.Editor;

// Strokes and the wheel.
public sealed partial class EBoard : IPointerHandler
{
    /// <summary>The cells of the left-button stroke in progress, in the order reached, each once.</summary>
    private static readonly List<EBoard> List_EBoard = [];
    private static bool isDown;
    private static bool isLeftDown = true;

    private bool MouseOver;

    public bool HearsEveryButton => true;

    private static bool PaintsBelt =>
        Edit_Mgr.SelectComp is PanelComp { m_PanelType: PanelType.ConveyerBelt };

    void IPointerHandler.OnPointerDown(PointerEvent touch) => EventPointerDown(touch.Button);

    void IPointerHandler.OnPointerEnter(PointerEvent touch) => EventPointerEnter();

    void IPointerHandler.OnPointerUp(PointerEvent touch) => EventPointerUp();

    void IPointerHandler.OnPointerExit(PointerEvent touch) => EventPointerExit();

    protected override void OnFrame()
    {
        if (!MouseOver || Input.Wheel == 0)
            return;
        // The wheel alone turns a belt's open end; with Control held it changes a warp's number
        // instead.
        if (!Edit_Mgr.isControl)
            TurnBeltEnd(clockwise: Input.Wheel < 0);
        else if (IsWarp)
        {
            // Sign makes this one step per frame however fast the wheel spins, and Max stops at
            // zero: 3 goes to 2, but 0 stays 0.
            SetWarpNumber(Math.Max(0, m_WPanelValue + Math.Sign(Input.Wheel)));
            SaveCopyData();
        }
    }

    private void EventPointerDown(PointerButton button)
    {
        if (button == PointerButton.Middle)
            return;
        (isDown, isLeftDown) = (true, button == PointerButton.Left);
        ApplyStroke();
    }

    private void EventPointerEnter()
    {
        MouseOver = true;
        if (isDown)
            ApplyStroke();
    }

    private void EventPointerExit() => MouseOver = false;

    private void EventPointerUp()
    {
        isDown = false;
        // Must run before the list is cleared, since the order of its cells becomes the order of
        // the chain.
        ConveyerBeltSetting();
        List_EBoard.Clear();
    }

    private void ApplyStroke()
    {
        if (Edit_Mgr.CSD is null)
            return;
        // Erasing bypasses ListEboard_Add, so the cells it crosses are not added to a chain.
        if (!isLeftDown)
            Erase();
        else if (ListEboard_Add())
            Paint();
    }

    /// <returns>False for a cell that a belt could not reach from the stroke's last one.</returns>
    private bool ListEboard_Add()
    {
        // A revisited cell is painted again but keeps its first place in the order.
        if (List_EBoard.Contains(this))
            return true;
        // A refused cell leaves the last one unchanged, so the belt can resume from any neighbour
        // of that cell.
        if (PaintsBelt && List_EBoard is [.., var last] && !IsArroundBoard(INDEX, last.INDEX))
            return false;
        List_EBoard.Add(this);
        return true;
    }

    private void Paint() =>
        UseSelection(
            item => SetItem(item, save: true),
            SetPanel_Click,
            drop => SetDropDir(drop, save: true),
            SetEtc
        );

    private void Erase() => UseSelection(_ => DeleteItem(), DeletePanel, _ => DeleteDropDir(), DeleteEtc);

    /// <summary>
    /// Dispatches on the selected entry's type, so painting and erasing share one switch; with
    /// nothing selected, no action runs.
    /// </summary>
    private static void UseSelection(
        Action<ItemComp> onItem,
        Action<PanelComp> onLayer,
        Action<DropComp> onDrop,
        Action onFocus
    )
    {
        switch (Edit_Mgr.SelectComp)
        {
            case ItemComp item:
                onItem(item);
                break;
            case PanelComp layer:
                onLayer(layer);
                break;
            case DropComp drop:
                onDrop(drop);
                break;
            case EtcComp:
                onFocus();
                break;
        }
    }
}
