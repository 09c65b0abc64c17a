/*
 * Builds the stage editor's palette as three nested arrays: groups, then buttons, then the
 * variants of one button. Groups builds it anew on each call, through small helpers that pair a
 * kind of piece or layer with a strength or colour and a picture. Layers take their pictures from
 * the panel templates unless a Sprites picture is named for them. Several helpers count upwards
 * from an enum member, so the order of the enum and that of the pictures have to agree.
 */
namespace Marzello.Game.Editor;

/// <summary>Everything that a stage file can hold, as groups of buttons, each a list of its variants.</summary>
public static class PaletteContent
{
    private const int FoodKinds = 6;
    private const int CakeStrength = 3;
    private const int BlockParts = 4;

    // csharpier-ignore
    public static Comp[][][] Groups() =>
    [
        [
            Layer(PanelType.Default_Full), Layer(PanelType.Default_Empty, Sprites.HoleMark), Layer(PanelType.Creator_Empty),
            Strengths(PanelType.Wafer_floor), Layer(PanelType.Jam), Layer(PanelType.MagicColor),
        ],
        [
            Colored(ItemType.Normal, null), Colored(ItemType.Line_X, "line_x"), Colored(ItemType.Line_Y, "line_y"),
            Colored(ItemType.Line_C, "line_c"), Colored(ItemType.Bomb, "bomb"), Colored(ItemType.Butterfly, "butterfly"),
            Colorless(ItemType.Rainbow, Sprites.Rainbow), Colorless(ItemType.Ghost, Sprites.Ghost),
            Colorless(ItemType.BonusCross, Sprites.BonusCross), Colorless(ItemType.BonusBomb, Sprites.BonusBomb),
            Colorless(ItemType.Donut, Sprites.Donut), Colorless(ItemType.Spiral, Sprites.Spiral),
            Colored(ItemType.JellyBear, "bear"), Colored(ItemType.TimeBomb, "timebomb"), Colored(ItemType.Mystery, "mystery"),
            Colored(ItemType.Chameleon, "chameleon"), Colored(ItemType.JellyMon, "monster"), Colored(ItemType.Key, "key"),
            Foods(),
        ],
        [
            Strengths(PanelType.Fixed_Block), Strengths(PanelType.Bread_Block), Strengths(PanelType.IceCream_Block),
            Layer(PanelType.IceCream_Creator), Strengths(PanelType.S_Tree), ColoredLayer(PanelType.Cracker, "cracker"),
            ColoredLayer(PanelType.Ring, "ring"), Block(PanelType.Cake_A, CakeStrength), Block(PanelType.JewelTree_A, 1),
            Layer(PanelType.ConveyerBelt),
        ],
        [
            Strengths(PanelType.Lolly_Cage), Strengths(PanelType.Ice_Cage), Strengths(PanelType.Bottle_Cage), Creators(),
        ],
        [
            Layer(PanelType.Warp_In), Layer(PanelType.Warp_Out), Layer(PanelType.FoodArrive), Layer(PanelType.JellyBearStart),
            [.. Enum.GetValues<DROP_DIR>().Select(side => new DropComp(side))], [new EtcComp(EtcType.Focus)],
        ],
    ];

    /// <summary>
    /// Creates the kind's panel from its template to read the sprite list. Single throws unless
    /// exactly one template has this kind, so a kind offered without a picture of its own needs one
    /// row.
    /// </summary>
    private static IReadOnlyList<string> PicturesOf(PanelType kind) =>
        PanelTemplates
            .All.Single(row => row.m_PanelType == kind)
            .m_PanelObj.Create()
            .Require<Panel>()
            .List_Sprite;

    /// <summary>
    /// A given picture skips the template lookup, which otherwise supplies the first sprite.
    /// </summary>
    private static Comp[] Layer(PanelType kind, string? picture = null) =>
        [new PanelComp(kind, PanelComp.NoDefence, picture ?? PicturesOf(kind)[0])];

    /// <summary>
    /// One variant for each sprite, with strengths from 1: three sprites give 1, 2 and 3.
    /// </summary>
    private static Comp[] Strengths(PanelType kind) =>
        [.. PicturesOf(kind).Select((picture, index) => new PanelComp(kind, index + 1, picture))];

    /// <summary>These kinds store their colour as their strength.</summary>
    private static Comp[] ColoredLayer(PanelType kind, string name) =>
        [new PanelComp(kind, (int)ColorType.Rnd, Sprites.Layer($"{name}_rnd")), .. Strengths(kind)];

    /// <summary>
    /// The parts are consecutive enum members, so the last one is firstPart + 3. Each shows the
    /// last sprite of its own template, whatever the strength.
    /// </summary>
    private static Comp[] Block(PanelType firstPart, int strength) =>
        [
            .. Enumerable
                .Range(0, BlockParts)
                .Select(part => new PanelComp(firstPart + part, strength, PicturesOf(firstPart + part)[^1])),
        ];

    /// <summary>
    /// Enum.GetValues sorts by unsigned value, which puts negative kinds last, as in -3, -2, -1;
    /// Reverse makes that -1, -2, -3. Creator kinds numbered zero or above are left out.
    /// </summary>
    private static Comp[] Creators() =>
        [
            .. Enum.GetValues<PanelType>()
                .Where(kind => kind < 0 && StageGrid.IsCreator(kind))
                .Reverse()
                .SelectMany(kind => Layer(kind)),
        ];

    private static Comp[] Colorless(ItemType kind, string picture) =>
        [new ItemComp(kind, ColorType.None, picture)];

    /// <summary>
    /// The random variant leads, then one for each picture from RED on: pictures[2] goes with RED +
    /// 2. Except for the plain piece, the random variant borrows the first colour's picture.
    /// </summary>
    private static Comp[] Colored(ItemType kind, string? name)
    {
        var pictures = Sprites.Pieces(name);
        return
        [
            new ItemComp(kind, ColorType.Rnd, kind == ItemType.Normal ? Sprites.RandomPiece : pictures[0]),
            .. pictures.Select((picture, index) => new ItemComp(kind, ColorType.RED + index, picture)),
        ];
    }

    /// <summary>
    /// Kinds count from 0 and pictures from 1: Misson_Food1 gets picture 1, and Misson_Food1 + 5
    /// gets picture 6.
    /// </summary>
    private static Comp[] Foods() =>
        [
            .. Enumerable
                .Range(0, FoodKinds)
                .SelectMany(food => Colorless(ItemType.Misson_Food1 + food, Sprites.FoodPiece(food + 1))),
        ];
}
