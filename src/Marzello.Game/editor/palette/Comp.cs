namespace Marzello.Game.Editor;

public enum CompType
{
    Item = 0,
    Panel = 1,
    Drop = 2,
    Etc = 3,
}

public enum EtcType
{
    Focus = 0,
}

/// <summary>An entry of the palette: a picture, and what painting with it writes into a cell.</summary>
public abstract class Comp(CompType type, string sprite) : Component
{
    public readonly CompType m_CompType = type;

    /// <summary>What the entry and a cell painted with it show.</summary>
    public readonly Image m_Image = new(sprite, CompManager.VariantSize - 8);

    /// <summary>The entry in the words of the stage file.</summary>
    public abstract string Caption { get; }
}

public sealed class ItemComp : Comp
{
    /// <summary>Over the red picture that a special piece of no fixed colour borrows.</summary>
    private static readonly Color AnyColour = Palette.Locked;

    public readonly ItemType m_ItemType;
    public readonly ColorType m_ColorType;

    public ItemComp(ItemType kind, ColorType color, string sprite)
        : base(CompType.Item, sprite)
    {
        (m_ItemType, m_ColorType) = (kind, color);
        if (color == ColorType.Rnd && kind != ItemType.Normal)
            m_Image.Color = AnyColour;
    }

    public override string Caption =>
        m_ColorType == ColorType.None ? $"{m_ItemType}" : $"{m_ItemType} {m_ColorType}";
}

public sealed class PanelComp(PanelType kind, int defence, string sprite) : Comp(CompType.Panel, sprite)
{
    /// <summary>The strength of a kind that has none.</summary>
    public const int NoDefence = -1;

    public readonly PanelType m_PanelType = kind;
    public readonly int Defence = defence;

    /// <summary>The pair number that a warp end is painted with.</summary>
    public int Value;

    public override string Caption => Defence == NoDefence ? $"{m_PanelType}" : $"{m_PanelType} {Defence}";

    /// <summary>An entry outside the palette, which lets a cell keep a stored layer that nobody could paint.</summary>
    public static PanelComp StandIn(PanelData layer) =>
        new(layer.paneltype, layer.defence, Glyphs.Help) { Value = layer.value };
}

public sealed class DropComp(DROP_DIR side) : Comp(CompType.Drop, DropEBoard.PictureOf(side))
{
    public readonly DROP_DIR m_DropDir = side;

    public override string Caption => $"Fed from {m_DropDir}";
}

public sealed class EtcComp(EtcType kind) : Comp(CompType.Etc, Sprites.FocusFrame)
{
    public readonly EtcType m_EtcType = kind;

    public override string Caption => $"{m_EtcType}";
}
