/*
 * Gives each character of a design's pictures its meaning. StageCompiler.Place tries Layers first,
 * then Pieces, Creators, Food and Plain, so a character entered in two of them takes the earlier
 * meaning. HasColor is the shared rule by which the compiler and StageLint decide whether a piece
 * carries a colour.
 */
namespace Marzello.Playtest.Authoring;

/// <summary>What the symbols of a design's pictures stand for.</summary>
public static class Legend
{
    /// <summary>
    /// Place adds nothing for it: the cell keeps its starting piece, and Draw lays the floor
    /// afterwards.
    /// </summary>
    public const char Plain = '.';

    /// <summary>A piece of one of the stage's food goals.</summary>
    public const char Food = 'F';

    /// <summary>The machines that the "creators" setting names, in its order.</summary>
    public const string Creators = "NQ";

    /// <summary>The defence of the layers that have no hit points.</summary>
    public const int NoDefence = -1;

    /// <summary>
    /// Case matters: 'S' is a piece here, while 's' is a layer. A key written twice would silently
    /// keep its last entry.
    /// </summary>
    public static IReadOnlyDictionary<char, ItemType> Pieces { get; } =
        new Dictionary<char, ItemType>
        {
            ['='] = ItemType.Line_X,
            ['|'] = ItemType.Line_Y,
            ['+'] = ItemType.Line_C,
            ['@'] = ItemType.Bomb,
            ['%'] = ItemType.Rainbow,
            ['&'] = ItemType.Butterfly,
            ['/'] = ItemType.BonusCross,
            ['$'] = ItemType.BonusBomb,
            ['!'] = ItemType.TimeBomb,
            ['?'] = ItemType.Mystery,
            ['D'] = ItemType.Donut,
            ['S'] = ItemType.Spiral,
            ['T'] = ItemType.JellyBear,
            ['L'] = ItemType.Chameleon,
            ['M'] = ItemType.JellyMon,
            ['H'] = ItemType.Ghost,
            ['K'] = ItemType.Key,
        };

    /// <summary>
    /// A symbol's place in its family is added to the first defence: '1', '2' and '3' give a
    /// Wafer_floor of 1, 2 and 3, and 'h' a Bottle_Cage of 3. Cracker and Ring keep a colour in
    /// that number, which Paint may replace. ToDictionary throws if two families share a symbol.
    /// </summary>
    public static IReadOnlyDictionary<char, (PanelType Kind, int Defence)> Layers { get; } =
        new (string Symbols, PanelType Kind, int FirstDefence)[]
        {
            ("-", PanelType.Default_Empty, NoDefence),
            ("A", PanelType.Creator_Empty, NoDefence),
            ("#", PanelType.Fixed_Block, 1),
            ("123", PanelType.Wafer_floor, 1),
            ("~", PanelType.Jam, NoDefence),
            ("*", PanelType.MagicColor, NoDefence),
            ("abcde", PanelType.Bread_Block, 1),
            ("fgh", PanelType.Bottle_Cage, 1),
            ("ijk", PanelType.Ice_Cage, 1),
            ("lm", PanelType.Lolly_Cage, 1),
            ("stu", PanelType.S_Tree, 1),
            ("xyz", PanelType.IceCream_Block, 1),
            ("X", PanelType.IceCream_Creator, NoDefence),
            ("q", PanelType.Cracker, (int)ColorType.Rnd),
            ("o", PanelType.Ring, (int)ColorType.Rnd),
            ("C", PanelType.Cake_A, 3),
            ("J", PanelType.JewelTree_A, 1),
            ("_", PanelType.JellyBearStart, NoDefence),
        }
            .SelectMany(family =>
                family.Symbols.Select(
                    (symbol, step) => (symbol, layer: (family.Kind, family.FirstDefence + step))
                )
            )
            .ToDictionary(entry => entry.symbol, entry => entry.layer);

    /// <summary>
    /// The last test goes by enum order: a kind numbered from BonusCross upward has no colour,
    /// while a lower one has a colour unless it is listed here.
    /// </summary>
    public static bool HasColor(ItemType kind) =>
        kind
            is not (
                ItemType.None
                or ItemType.Rainbow
                or ItemType.Ghost
                or ItemType.Donut
                or ItemType.Spiral
                or >= ItemType.BonusCross
            );
}
