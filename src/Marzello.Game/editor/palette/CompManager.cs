namespace Marzello.Game.Editor;

/// <summary>A button of the palette: one family of entries, with a fold-out for choosing among them.</summary>
public sealed partial class CompManager : Component
{
    public static readonly List<ItemComp> m_ListItemComp = [];
    public static readonly List<PanelComp> m_ListPanelComp = [];
    public static readonly List<EtcComp> m_ListEtcComp = [];
    public static readonly List<DropComp> m_ListDropComp = [];

    private readonly IReadOnlyList<Comp> variants;

    /// <summary>The variant that the button shows, and selects when it is clicked.</summary>
    public Comp ShowComp { get; private set; }

    public int Ext_Cnt => variants.Count;

    public bool m_ShowExtention
    {
        get => m_Extension.ActiveSelf;
        private set => m_Extension.SetActive(value);
    }

    public static ItemComp? GetItemComp(ItemType type, ColorType color) =>
        m_ListItemComp.Find(entry => entry.m_ItemType == type && entry.m_ColorType == color);

    /// <summary>The entry is shared, and carries the <paramref name="val"/> of its latest lookup.</summary>
    public static PanelComp? GetPanelComp(PanelType type, int def, int val)
    {
        var found = m_ListPanelComp.Find(entry => entry.m_PanelType == type && entry.Defence == def);
        found?.Value = val;
        return found;
    }

    public static EtcComp? GetEtcComp(EtcType type) => m_ListEtcComp.Find(entry => entry.m_EtcType == type);

    public static DropComp? GetDropComp(DROP_DIR dir) => m_ListDropComp.Find(entry => entry.m_DropDir == dir);

    public static void Destory_Comp()
    {
        m_ListItemComp.Clear();
        m_ListPanelComp.Clear();
        m_ListEtcComp.Clear();
        m_ListDropComp.Clear();
    }

    /// <summary>Follows the editor's selection: the button lights up if it is its own.</summary>
    public void ShowSelection(Comp? selection) => m_Toggle.SetActive(selection == ShowComp);

    protected override void OnCreate()
    {
        m_ListItemComp.AddRange(variants.OfType<ItemComp>());
        m_ListPanelComp.AddRange(variants.OfType<PanelComp>());
        m_ListEtcComp.AddRange(variants.OfType<EtcComp>());
        m_ListDropComp.AddRange(variants.OfType<DropComp>());
    }

    protected override void OnFirstFrame() => SetShowComp(ShowComp);

    /// <param name="variant">The variant clicked; null for the button itself.</param>
    private void EventPointerClick(PointerEvent click, Comp? variant)
    {
        if (click is { Clicks: 1, Button: PointerButton.Left })
            SetShowComp(variant ?? ShowComp);
        else if (click is { Clicks: 1, Button: PointerButton.Right })
            OnRightSingleClick();
    }

    private void OnRightSingleClick()
    {
        if (Ext_Cnt < 2)
            return;
        // The fold-outs hang down over the buttons below and beside them, so two would lie on each other.
        var opens = !m_ShowExtention;
        foreach (var button in EditorManager.Instance.PaletteButtons)
            button.m_ShowExtention = opens && button == this;
        KeepExtensionOnScreen();
    }

    private void SetShowComp(Comp variant)
    {
        m_ShowExtention = false;
        ShowComp = variant;
        (m_ToggleImage.Sprite, m_ToggleImage.Color) = (variant.m_Image.Sprite, variant.m_Image.Color);
        EditorManager.Instance.SelectComp = variant;
    }

    private sealed class ClickRelay(Action<PointerEvent> relay) : Component, IPointerHandler
    {
        public bool HearsEveryButton => true;

        public void OnClick(PointerEvent touch) => relay(touch);
    }
}
