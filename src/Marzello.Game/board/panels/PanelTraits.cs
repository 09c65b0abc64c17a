namespace Marzello.Game.Boards;

/// <summary>What a kind of layer allows on its cell, and what can be done to it.</summary>
[Flags]
public enum PanelTraits
{
    None = 0,

    // The cell may hold a piece; the piece may fall out, match, be swapped, be hit.
    ItemExist = 1 << 0,
    ItemDrop = 1 << 1,
    ItemMatch = 1 << 2,
    ItemSwitch = 1 << 3,
    ItemBrust = 1 << 4,

    /// <summary>The layer takes hits.</summary>
    PanelBrust = 1 << 5,

    /// <summary>The layer can go away.</summary>
    PanelDestroy = 1 << 6,

    /// <summary>The layer takes hits from bursts next door.</summary>
    ArountBrust = 1 << 7,

    /// <summary>The cell still counts for the floor goals.</summary>
    TogetherMission = 1 << 8,
    All = (1 << 9) - 1,
}
