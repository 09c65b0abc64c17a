namespace Marzello.Game.Boards;

// The questions that the rules ask of a cell. "IsItem" asks the piece, "IsPanel" the layers, "IsNow" both.
public sealed partial class Board
{
    // Refill asks these of every cell in every frame, so the stack is summed up only when it changes.
    private PanelTraits ofAllLayers = PanelTraits.All;
    private PanelTraits ofSomeLayer;

    public bool IsItemExist => m_Item is not null;
    public bool IsItemMatch => m_Item is { Match: true };
    public bool IsItemSwitch => m_Item is { Switch: true };
    public bool IsItemDrop => m_Item is { Drop: true };
    public bool IsItemBrust => m_Item is { m_Brust: true };
    public bool IsItemArountBrust => m_Item is { ArountBrust: true };
    public bool IsItemHaveNextItem => m_Item is { HaveNextItem: true };

    public bool IsPanelItemExist => ofAllLayers.HasFlag(PanelTraits.ItemExist);
    public bool IsPanelItemDrop => ofAllLayers.HasFlag(PanelTraits.ItemDrop);
    public bool IsPanelItemMatch => ofAllLayers.HasFlag(PanelTraits.ItemMatch);
    public bool IsPanelItemSwitch => ofAllLayers.HasFlag(PanelTraits.ItemSwitch);
    public bool IsPanelItemBrust => ofAllLayers.HasFlag(PanelTraits.ItemBrust);
    public bool IsPanelBrust => ofAllLayers.HasFlag(PanelTraits.PanelBrust);
    public bool IsPanelDestory => ofAllLayers.HasFlag(PanelTraits.PanelDestroy);
    public bool IsPanelArountBrust => ofSomeLayer.HasFlag(PanelTraits.ArountBrust);
    public bool IsPanelTogetherMission => ofSomeLayer.HasFlag(PanelTraits.TogetherMission);

    /// <summary>The cell is no part of the playing area. Pieces fall across it.</summary>
    public bool IsHole { get; private set; }

    /// <summary>A layer holds the piece in place.</summary>
    public bool IsPanelCage { get; private set; }

    /// <summary>A layer keeps pieces out for the whole stage.</summary>
    public bool IsPanelFixed { get; private set; }

    /// <summary>The cell will never count for a floor goal.</summary>
    public bool IsPanelNeverMission { get; private set; }

    public bool IsPanelBrustDestroy => stack is [.., { PanelBrust: true, PanelDestroy: true }];
    public bool IsNowPanelBrust => stack is [.., { PanelBrust: true }];
    public bool IsNowPanelBrustDestroy => IsPanelBrustDestroy && !m_PanelBrusting;

    /// <summary>The cell could hold a piece, and has none.</summary>
    public bool IsNowItemEmpty => m_Item is null && IsPanelItemExist;
    public bool IsNowItemMatch => IsItemMatch && IsPanelItemMatch;
    public bool IsNowItemSwitch => IsItemSwitch && IsPanelItemSwitch;
    public bool IsNowMatchSwitch => IsItemMatch && IsNowItemSwitch;
    public bool IsNowItemBrust => IsItemBrust && IsPanelItemBrust && !m_ItemBrusting;
    public bool IsNowBoardBrust => IsNowItemBrust || IsNowPanelBrustDestroy;

    /// <summary>The piece may leave the cell in this frame.</summary>
    public bool IsNowItemDrop => !m_ItemBrusting && !m_DropAnim && IsPanelItemDrop && CanItemMoveOn;

    /// <summary>Pieces can pass through the cell, now or once it is no longer busy.</summary>
    public bool IsCondItemDrop => IsPanelItemExist && IsPanelItemDrop && (m_Item is null || CanItemMoveOn);

    // A piece passes no more warps in a cascade than the board has, so it cannot circle for ever.
    private bool CanItemMoveOn =>
        m_Item is { Drop: true } piece && !(m_IsWarpInBoard && piece.m_WarpPassCount >= m_WarpCount);

    private void SumUpStack()
    {
        (ofAllLayers, ofSomeLayer) = (PanelTraits.All, PanelTraits.None);
        (IsHole, IsPanelCage, IsPanelFixed, IsPanelNeverMission) = (false, false, false, false);
        (m_IsCreatorEmpty, creator) = (false, null);
        foreach (var layer in stack)
        {
            ofAllLayers &= layer.Traits;
            ofSomeLayer |= layer.Traits;
            IsHole |= layer is EmptyPanel;
            IsPanelCage |= layer is { ItemExist: true, ItemDrop: false };
            IsPanelFixed |= layer is { ItemExist: false, PanelDestroy: false };
            IsPanelNeverMission |= layer is { TogetherMission: false, PanelDestroy: false };
            m_IsCreatorEmpty |= layer is CreatorEmptyPanel;
            // Of two creators on one cell the kind with the higher number works.
            if (layer is CreatorPanel found && !(creator?.m_PanelType >= found.m_PanelType))
                creator = found;
        }
    }
}
