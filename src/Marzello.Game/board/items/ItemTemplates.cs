using static Marzello.Game.Boards.ItemTraits;

namespace Marzello.Game.Boards;

/// <summary>A kind of piece and the template that makes it.</summary>
public sealed record ItemObj(ItemType m_ItemType, Template m_ItemObj);

/// <summary>Every kind of piece: its class, what the rules may do with it, its sprites and its points.</summary>
internal static class ItemTemplates
{
    private const ItemTraits Loose = Switch | Drop;
    private const ItemTraits Colorless = Loose | Brust;
    private const ItemTraits Colored = Colorless | ItemTraits.Match;
    private const int FoodScore = 1000;

    // csharpier-ignore
    public static readonly ItemObj[] All =
    [
        Row<NormalItem>(ItemType.Normal, Colored, Sprites.Pieces(), destroy: 40),
        Row<LineXItem>(ItemType.Line_X, Colored, Sprites.Pieces("line_x"), destroy: 120, create: 200),
        Row<LineYItem>(ItemType.Line_Y, Colored, Sprites.Pieces("line_y"), destroy: 120, create: 200),
        Row<LineCItem>(ItemType.Line_C, Colored, Sprites.Pieces("line_c"), destroy: 160, create: 300),
        Row<BombItem>(ItemType.Bomb, Colored, Sprites.Pieces("bomb"), destroy: 160, create: 300),
        Row<RainbowItem>(ItemType.Rainbow, Colorless, Always(Sprites.Rainbow), destroy: 300, create: 500),
        Row<ButterFlyItem>(ItemType.Butterfly, Colored, Sprites.Pieces("butterfly"), destroy: 120, create: 200),
        Row<DonutItem>(ItemType.Donut, Colorless | ArountBrust, Always(Sprites.Donut), destroy: 100),
        Row<SpiralItem>(ItemType.Spiral, Colorless | ArountBrust, Always(Sprites.Spiral), destroy: 100),
        Row<JellyBearItem>(ItemType.JellyBear, Colored, Sprites.Pieces("bear"), destroy: 500),
        Row<TimeBombItem>(ItemType.TimeBomb, Colored, Sprites.Pieces("timebomb"), destroy: 300),
        Row<MysteryItem>(ItemType.Mystery, Colored | HaveNextItem, Sprites.Pieces("mystery"), destroy: 60),
        Row<ChameleonItem>(ItemType.Chameleon, Colored, Twice(Sprites.Pieces("chameleon")), destroy: 60),
        Row<JellyMon>(ItemType.JellyMon, Loose | ItemTraits.Match, [.. Sprites.Pieces("monster"), .. Sprites.Pieces("monster_full")]),
        Row<GhostItem>(ItemType.Ghost, Colorless, Always(Sprites.Ghost), destroy: 300),
        Row<KeyItem>(ItemType.Key, Colored, Sprites.Pieces("key"), destroy: 100),
        Row<BonusCrossItem>(ItemType.BonusCross, Colorless, Always(Sprites.BonusCross), destroy: 200, create: 300),
        Row<BonusBombItem>(ItemType.BonusBomb, Colorless, Always(Sprites.BonusBomb), destroy: 200, create: 300),
        .. Enumerable.Range(0, FoodItem.Kinds).Select(food =>
            Row<FoodItem>(ItemType.Misson_Food1 + food, Loose, Always(Sprites.FoodPiece(food + 1)), destroy: FoodScore)),
    ];

    /// <summary>A stage may give any piece a colour, so a kind with one look shows it for all of them.</summary>
    private static string[] Always(string sprite) => [.. Enumerable.Repeat(sprite, MatchDefine.MaxColor)];

    /// <summary>The second six are what a chameleon shows while it fades from one colour to the next.</summary>
    private static string[] Twice(string[] sprites) => [.. sprites, .. sprites];

    private static ItemObj Row<T>(
        ItemType type,
        ItemTraits traits,
        string[] sprites,
        int destroy = 0,
        int create = 0
    )
        where T : Item, new() =>
        new(
            type,
            new Template(() =>
                new T
                {
                    Traits = traits,
                    List_KindSprite = sprites,
                    DestoryScore = destroy,
                    CreateScore = create,
                }
            )
        );
}
