/*
 * Holds one grid cell as five layer slots, a piece and drop arrows, and copies them to and from
 * the stage record at INDEX. Init sets the position that INDEX needs, Reset binds the record and
 * clears the slots, and Load then replays the stored layers through SetPanel without saving. Edits
 * change the slots first and end in SaveCopyData, which rewrites the cell's part of the record
 * from what the slots hold.
 */
namespace Marzello.Game.Editor;

/// <summary>A cell of the editor's grid. It shows one cell of the stage record and writes itself back after every change.</summary>
public sealed partial class EBoard : Component
{
    // The floor; wafer or jam; block or belt; cage or creator; marker. A smaller z lies on top.
    private readonly LayerSlot m_DpanelComp = new(z: 4);
    private readonly LayerSlot m_MPanelComp = new(z: 3);
    private readonly LayerSlot m_BPanelComp = new(z: 2);
    private readonly LayerSlot m_FPanelComp = new(z: -1);
    private readonly LayerSlot m_WPanelComp = new(z: -2);
    /// <summary>
    /// Kept per cell because palette entries are shared and their Value changes with each lookup.
    /// </summary>
    private int m_WPanelValue;
    private Stage CCS = new();

    public int X { get; private set; }

    public int Y { get; private set; }

    public int INDEX => X + MatchDefine.MaxX * Y;

    /// <summary>
    /// The setter also updates the picture. Null clears the sprite and restores white, so the tint
    /// of an earlier special piece does not linger.
    /// </summary>
    public ItemComp? m_ItemComp
    {
        get;
        private set
        {
            field = value;
            (Item_Img.Sprite, Item_Img.Color) = (value?.m_Image.Sprite, value?.m_Image.Color ?? Color.White);
        }
    }

    /// <summary>The kinds of the layers above the floor.</summary>
    public IEnumerable<PanelType> UpperKinds =>
        Layers.Where(entry => entry != m_DpanelComp.Entry).Select(entry => entry.m_PanelType);

    private static EditorManager Edit_Mgr => EditorManager.Instance;

    /// <summary>In the order in which a cell's layers are stored.</summary>
    private LayerSlot[] Slots => [m_DpanelComp, m_MPanelComp, m_BPanelComp, m_FPanelComp, m_WPanelComp];

    /// <summary>
    /// Skips empty slots and runs from the floor upwards, which is also the order written to the
    /// record.
    /// </summary>
    private IEnumerable<PanelComp> Layers => Slots.Select(slot => slot.Entry).OfType<PanelComp>();

    public void Init(int x, int y) => (X, Y, Node.Name) = (x, y, $"Cell {x},{y}");

    /// <summary>Empties the cell and binds it to the editor's record.</summary>
    public void Reset()
    {
        // With no stage open, the cell gets a blank record of its own, so INDEX lookups still have
        // something to read.
        CCS = Edit_Mgr.CSD ?? new Stage();
        Empty(Slots);
        m_ItemComp = null;
    }

    /// <summary>Shows what the record holds for this cell, and changes nothing in it.</summary>
    /// <returns>A line for each thing that the editor cannot show as it is stored.</returns>
    public List<string> Load()
    {
        List<string> notes = [];
        var stored = CCS.panels[INDEX].listinfo;
        IninDropDir(CCS.DropDirs[INDEX]);
        foreach (var layer in stored)
        {
            var entry = CompManager.GetPanelComp(layer.paneltype, layer.defence, layer.value);
            if (entry is null)
                notes.Add(
                    $"{StageGrid.Name(INDEX)}: {layer.paneltype} {layer.defence} is not in the palette; it is kept"
                );
            SetPanel(entry ?? PanelComp.StandIn(layer), save: false);
            // Must follow SetPanel, because filling the belt slot blanks the belt data.
            if (layer.paneltype == PanelType.ConveyerBelt && StageFile.ReadBelt(layer.addData) is { } belt)
            {
                m_ConveyerBeltInfo = belt;
                DrawBelt();
            }
        }
        // Layers of one family share a slot, so the later replaces the earlier: a stored floor,
        // Wafer_floor and Jam leave at most two layers.
        if (Layers.Count() < stored.Count)
            notes.Add(
                $"{StageGrid.Name(INDEX)}: not all its layers can share a cell here; editing it drops some"
            );
        // SetPanel puts a plain piece on a full floor, so it is cleared here; otherwise a cell
        // stored without a piece would show one.
        m_ItemComp = null;
        var (kind, color) = (CCS.items[INDEX], CCS.colors[INDEX]);
        if (CompManager.GetItemComp(kind, color) is { } piece)
            SetItem(piece, save: false);
        else if (kind != ItemType.None && CheckPossbleItem())
            notes.Add(
                $"{StageGrid.Name(INDEX)}: {kind} {color} is not in the palette; editing the cell drops it"
            );
        Etc_Img.Node.SetActive(CCS.focus.Contains(INDEX));
        return notes;
    }

    public void SaveCopyData()
    {
        // A cell without arrows is stored as fed from U, so deleting them all writes [U], and the
        // next Load shows that arrow.
        CCS.DropDirs[INDEX] = [.. Drop_EBoard.DropComps.DefaultIfEmpty(DROP_DIR.U)];
        // Only the entry in the marker slot takes m_WPanelValue; the others are written with 0.
        // Belt data is attached to belt layers alone.
        CCS.panels[INDEX].listinfo =
        [
            .. Layers.Select(entry => new PanelData
            {
                paneltype = entry.m_PanelType,
                defence = entry.Defence,
                value = entry == m_WPanelComp.Entry ? m_WPanelValue : 0,
                addData =
                    entry.m_PanelType == PanelType.ConveyerBelt ? StageFile.Write(m_ConveyerBeltInfo) : null,
            }),
        ];
        CCS.items[INDEX] = m_ItemComp?.m_ItemType ?? ItemType.None;
        CCS.colors[INDEX] = m_ItemComp?.m_ColorType ?? ColorType.None;
        Edit_Mgr.TextInfoUpdate();
    }

    /// <summary>
    /// A null entry or a kind without a template forbids nothing.
    /// </summary>
    public bool CheckPossbleItem(PanelComp? entry) => TemplateOf(entry)?.ItemExist ?? true;

    /// <summary>
    /// All is true for an empty sequence, so Any makes a cell without layers refuse pieces.
    /// </summary>
    public bool CheckPossbleItem() => Layers.Any() && Layers.All(CheckPossbleItem);

    public bool CheckPossbleTogetherMission(PanelComp? entry) => TemplateOf(entry)?.TogetherMission ?? true;

    public bool CheckBoardMission() => Layers.Any() && Layers.All(CheckPossbleTogetherMission);

    private static Panel? TemplateOf(PanelComp? entry) =>
        entry is null ? null : PanelManager.Instance.GetPanelInfo(entry.m_PanelType);

    /// <summary>
    /// The ranges follow the numeric order of PanelType, so a kind inserted between two bounds
    /// joins that slot. Unlisted kinds get null and are put in no slot.
    /// </summary>
    private LayerSlot? SlotOf(PanelType kind) =>
        kind switch
        {
            PanelType.Default_Full or PanelType.Default_Empty or PanelType.Creator_Empty => m_DpanelComp,
            PanelType.Wafer_floor or PanelType.Jam => m_MPanelComp,
            >= PanelType.Fixed_Block and <= PanelType.JewelTree_D => m_BPanelComp,
            >= PanelType.Bottle_Cage and <= PanelType.Lolly_Cage => m_FPanelComp,
            >= PanelType.Creator_Key_TimeBomb and <= PanelType.Creator_Food => m_FPanelComp,
            >= PanelType.JellyBearStart and <= PanelType.Warp_In => m_WPanelComp,
            _ => null,
        };

    /// <summary>
    /// Goes through Fill so that emptying a slot also resets its warp number or belt data.
    /// </summary>
    private void Empty(params LayerSlot[] slots)
    {
        foreach (var slot in slots)
            Fill(slot, null);
    }
}
