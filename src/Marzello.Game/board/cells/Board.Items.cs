namespace Marzello.Game.Boards;

public sealed partial class Board
{
    /// <summary>Puts a new piece in the cell. The one it replaces counts for the goals.</summary>
    /// <param name="falling">It pops up one cell towards the feeding side, ready to fall in.</param>
    /// <param name="score">It earns its creation score.</param>
    /// <param name="copy">It stands for a piece that left through a warp or a belt's end.</param>
    /// <returns>Null for <see cref="ItemType.None"/>, which changes nothing.</returns>
    public Item? GenItem(
        ItemType type,
        ColorType color,
        int val = 0,
        bool falling = false,
        bool score = false,
        bool copy = false
    )
    {
        if (type == ItemType.None)
            return null;
        if (m_Item is { } old)
        {
            var bearGotAway = type == ItemType.Normal && old is JellyBearItem;
            if (!bearGotAway)
                old.MissionApply();
            ItemDestroy();
        }

        var piece = m_Item = NewItem(type, color, val, copy);
        if (falling)
        {
            piece.Node.Position += GetDropVector() * MatchDefine.BoardWidth;
            piece.PopIn();
        }
        if (score)
            MatchMgr.ScoreTextShow(piece.CreateScore, this, color);
        return piece;
    }

    /// <summary>A piece that appears here in order to fly elsewhere. The cell does not hold it.</summary>
    public Item CreateItem(ItemType type, ColorType color) => NewItem(type, color, val: 0, copy: false);

    public void ItemDestroy()
    {
        m_Item?.Destroy();
        m_Item = null;
        m_DropAnim = false;
    }

    /// <summary>The cell's piece is still the one it was, and not a later use of the same pooled object.</summary>
    /// <param name="serial">The piece's <see cref="Item.Serial"/> at that time.</param>
    public bool Holds(Item piece, int serial) => m_Item == piece && piece.Serial == serial;

    /// <summary>Makes a piece the cell's own without moving it.</summary>
    internal void Adopt(Item piece) => (m_Item, piece.m_Board) = (piece, this);

    /// <summary>Puts a twin of a piece in the cell, for one that jumps across the board.</summary>
    internal Item GenCopy(Item original)
    {
        var twin = GenItem(original.m_ItemType, original.m_Color, original.m_Value, copy: true)!;
        twin.TakeOver(original);
        return twin;
    }

    private Item NewItem(ItemType type, ColorType color, int val, bool copy)
    {
        var piece = ItemMgr.CreateItem(type)?.Require<Item>()
            ?? throw new ArgumentException($"There is no {type} piece.", nameof(type));
        piece.Init(this, type, color, val, copy);
        piece.Node.Position = GetBoardPos();
        return piece;
    }
}
