namespace Marzello.Game.Editor;

// What may share a cell, and what painting and erasing do about it.
public sealed partial class EBoard
{
    /// <summary>From a 2×2 block's part A to its parts A to D.</summary>
    private static readonly int[] BlockSteps = [0, 1, MatchDefine.MaxX, MatchDefine.MaxX + 1];

    private static ItemComp? AnyPlainPiece => CompManager.GetItemComp(ItemType.Normal, ColorType.Rnd);

    public void SetPanel(PanelComp pcomp, bool save)
    {
        var kind = pcomp.m_PanelType;
        var slot = SlotOf(kind);
        if (!CheckPossbleItem(pcomp))
            m_ItemComp = null;
        if (!CheckPossbleTogetherMission(pcomp))
            Empty(m_MPanelComp);
        if (slot != m_DpanelComp && m_DpanelComp.Kind != PanelType.Default_Full)
            Fill(m_DpanelComp, Floor(PanelType.Default_Full));

        Empty(Displaced(kind));
        if (slot is not null && (slot != m_MPanelComp || CheckBoardMission()))
            Fill(slot, pcomp);
        if (kind == PanelType.Default_Full)
            SetItem(AnyPlainPiece, save: false);
        if (save)
            SaveCopyData();
    }

    /// <summary>Paints a layer, or all four parts of a block whose first part is given where the block fits.</summary>
    public void SetPanel_Click(PanelComp pcomp)
    {
        if (pcomp.m_PanelType is not (PanelType.Cake_A or PanelType.JewelTree_A))
            SetPanel(pcomp, save: true);
        else if (StageGrid.Step(INDEX, 1, 1) is not null)
            foreach (var (part, step) in BlockSteps.Index())
                if (CompManager.GetPanelComp(pcomp.m_PanelType + part, pcomp.Defence, 0) is { } entry)
                    Edit_Mgr.GetEBoard(INDEX + step)?.SetPanel(entry, save: true);
    }

    /// <summary>Removes whatever lies in the slot that the entry belongs to.</summary>
    public void DeletePanel(PanelComp pcomp)
    {
        if (pcomp.m_PanelType == PanelType.Default_Full)
        {
            Drop_EBoard.DeleteDropImage();
            SetPanel(Floor(PanelType.Default_Empty), save: false);
        }
        else if (SlotOf(pcomp.m_PanelType) == m_DpanelComp)
            SetPanel(Floor(PanelType.Default_Full), save: false);
        else if (SlotOf(pcomp.m_PanelType) is { } slot)
            Empty(slot);
        if (!CheckPossbleItem(pcomp))
            SetItem(AnyPlainPiece, save: false);
        SaveCopyData();
    }

    public void SetItem(ItemComp? icomp, bool save)
    {
        if (icomp is null || !CheckPossbleItem())
            return;
        m_ItemComp = icomp;
        if (save)
            SaveCopyData();
    }

    /// <summary>Puts a plain piece in the place of the cell's own or, with Left Control held, leaves the cell empty.</summary>
    public void DeleteItem()
    {
        if (m_ItemComp is null)
            return;
        m_ItemComp = Edit_Mgr.isControl ? null : AnyPlainPiece;
        SaveCopyData();
    }

    public void SetEtc()
    {
        Etc_Img.Node.SetActive(true);
        if (!CCS.focus.Contains(INDEX))
            CCS.focus.Add(INDEX);
    }

    public void DeleteEtc()
    {
        Etc_Img.Hidden();
        CCS.focus.Remove(INDEX);
    }

    /// <summary>Adds an arrow to those that the cell has.</summary>
    public void SetDropDir(DropComp dcomp, bool save)
    {
        Drop_EBoard.SetDropImage(dcomp);
        if (save)
            SaveCopyData();
    }

    public void IninDropDir(DROP_DIR[] dirs)
    {
        Drop_EBoard.DeleteDropImage();
        foreach (var entry in dirs.Select(CompManager.GetDropComp).OfType<DropComp>())
            SetDropDir(entry, save: false);
    }

    public void DeleteDropDir()
    {
        Drop_EBoard.DeleteDropImage();
        SaveCopyData();
    }

    private static PanelComp Floor(PanelType kind) =>
        CompManager.GetPanelComp(kind, PanelComp.NoDefence, 0)
        ?? throw new InvalidOperationException($"The palette lacks {kind}.");

    /// <summary>The slots that a kind clears on its way in.</summary>
    private LayerSlot[] Displaced(PanelType kind) =>
        kind switch
        {
            PanelType.Default_Empty => Slots,
            PanelType.MagicColor => [m_MPanelComp],
            >= PanelType.Cake_A and <= PanelType.Cake_D => [m_FPanelComp, m_WPanelComp],
            >= PanelType.JewelTree_A and <= PanelType.JewelTree_D => Slots[1..],
            _ when StageGrid.IsCreator(kind) => Slots[1..],
            _ => [],
        };
}
