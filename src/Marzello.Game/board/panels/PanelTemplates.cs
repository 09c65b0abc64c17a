/*
 * Builds the table that pairs each PanelType with a Template, whose factory makes a panel of the
 * right class and fills in its traits, sprites and score. Row covers the ordinary layers, and
 * Creator covers the machines that share CreatorPanel and differ in what they offer. The table is
 * filled once, when the class is initialised, but a panel is made only when a template runs its
 * lambda. The cake and tree rows add 0 to 3 to the PanelType of their first part, so those enum
 * members must stay consecutive and in order.
 */
using static Marzello.Game.Boards.PanelTraits;

namespace Marzello.Game.Boards;

/// <summary>A kind of layer and the template that makes it.</summary>
public sealed record PanelObj(PanelType m_PanelType, Template m_PanelObj);

/// <summary>Every kind of layer: its class, what it allows, its sprites and its points for a hit.</summary>
internal static class PanelTemplates
{
    /// <summary>
    /// No flag at all: the layer holds no piece and takes no hits. Holes, fixed blocks and creators
    /// use it.
    /// </summary>
    private const PanelTraits Wall = None;
    /// <summary>
    /// Everything a piece can do, but neither hit flag nor PanelDestroy, so a plain floor takes no
    /// hits. The wafer row adds Breakable to become a floor that can be hit and worn away, which
    /// leaves ArountBrust as its one missing trait.
    /// </summary>
    private const PanelTraits Floor =
        ItemExist | PanelTraits.ItemDrop | ItemMatch | ItemSwitch | ItemBrust | TogetherMission;
    /// <summary>
    /// Can go away but lacks PanelBrust. The ring and the bottle cage build on it, because a
    /// feeding piece or a flying key opens them instead of an ordinary hit.
    /// </summary>
    private const PanelTraits Removable = PanelDestroy | TogetherMission;
    /// <summary>
    /// Adds direct hits only. Wafers and lolly cages stop here, so a burst in the next cell leaves
    /// them alone.
    /// </summary>
    private const PanelTraits Breakable = Removable | PanelBrust;
    /// <summary>
    /// Adds hits from next door. ItemExist is missing, so the cell holds no piece unless a row adds
    /// that flag, as the ice cage does. The jewel tree names the two hit flags itself, because
    /// Block would also let it go away.
    /// </summary>
    private const PanelTraits Block = Breakable | ArountBrust;

    // csharpier-ignore
    public static readonly PanelObj[] All =
    [
        Row<DefaultPanel>(PanelType.Default_Full, Floor, Sprites.Layers("floor", 2)),
        Row<EmptyPanel>(PanelType.Default_Empty, Wall, []),
        Row<JamPanel>(PanelType.Jam, Floor, [Sprites.Layer("jam")]),
        Row<WaferPanel>(PanelType.Wafer_floor, Floor | Breakable, Sprites.Layers("wafer", 3), score: 100),
        Row<MagicColorPanel>(PanelType.MagicColor, Floor, [Sprites.Layer("magic_color")]),

        Row<FixedPanel>(PanelType.Fixed_Block, Wall, Sprites.Layers("fixed", 1)),
        Row<BreadPanel>(PanelType.Bread_Block, Block, Sprites.Layers("bread", 5), score: 60),
        Row<IceCreamPanel>(PanelType.IceCream_Block, Block, Sprites.Layers("icecream", 3), score: 60),
        Row<IceCreamCreatorPanel>(PanelType.IceCream_Creator, Wall, [Sprites.Layer("icecream_creator")]),
        Row<CrackerPanel>(PanelType.Cracker, Block, Sprites.Layers("cracker", MatchDefine.MaxColor), score: 100),
        Row<S_TreePanel>(PanelType.S_Tree, Block, Sprites.Layers("s_tree", 3), score: 100),
        Row<RingPanel>(PanelType.Ring, Removable, Sprites.Layers("ring", MatchDefine.MaxColor), score: 300),
        .. "abcd".Select((quarter, part) =>
            Row<CakePanel>(PanelType.Cake_A + part, Block, Sprites.Layers($"cake_{quarter}", 3), score: 100)),
        .. Enumerable.Range(0, 4).Select(part =>
            Row<JewelTreePanel>(PanelType.JewelTree_A + part, PanelBrust | ArountBrust, [Sprites.Layer("jewel_tree")])),

        Row<LollyCagePanel>(PanelType.Lolly_Cage, Breakable | ItemExist | ItemMatch, Sprites.Layers("lolly_cage", 2), score: 60),
        Row<IceCagePanel>(PanelType.Ice_Cage, Block | ItemExist, Sprites.Layers("ice_cage", 3), score: 60),
        Row<BottleCagePanel>(PanelType.Bottle_Cage, Removable | ItemExist, Sprites.Layers("bottle", 3), score: 200),

        Row<CreatorEmptyPanel>(PanelType.Creator_Empty, Wall, [Sprites.Layer("creator_empty")]),
        Creator(PanelType.Creator_Food, Spawn.Food),
        Creator(PanelType.Creator_Sprial, Spawn.Spiral),
        Creator(PanelType.Creator_TimeBomb, Spawn.TimeBomb),
        Creator(PanelType.Creator_Food_Sprial, Spawn.Food, Spawn.Spiral),
        Creator(PanelType.Creator_Food_TimeBomb, Spawn.Food, Spawn.TimeBomb),
        Creator(PanelType.Creator_Sprial_TimeBomb, Spawn.Spiral, Spawn.TimeBomb),
        Creator(PanelType.Creator_Key, Spawn.Key),
        Creator(PanelType.Creator_Key_Food, Spawn.Key, Spawn.Food),
        Creator(PanelType.Creator_Key_TimeBomb, Spawn.Key, Spawn.TimeBomb),

        Row<ConveyerBeltPanel>(PanelType.ConveyerBelt, Floor, [Sprites.BeltStraight, Sprites.BeltCorner]),
        Row<WarpInPanel>(PanelType.Warp_In, Floor, [Sprites.Layer("warp_in")]),
        Row<WarpOutPanel>(PanelType.Warp_Out, Floor, [Sprites.Layer("warp_out")]),
        Row<FoodArvPanel>(PanelType.FoodArrive, Floor, [Sprites.Layer("food_arrive")]),
        Row<BearStartPanel>(PanelType.JellyBearStart, Floor, [Sprites.Layer("bear_start")]),
    ];

    /// <summary>
    /// The lambda runs anew for each panel, while the sprites array is built once per row and
    /// handed to each of them, so its contents must not be changed through one panel.
    /// </summary>
    private static PanelObj Row<T>(PanelType type, PanelTraits traits, string[] sprites, int score = 0)
        where T : Panel, new() =>
        new(
            type,
            new Template(() =>
                new T
                {
                    // Object initialisers run after the constructor of T, so a panel's constructor
                    // cannot rely on its traits, sprites or score yet.
                    Traits = traits,
                    List_Sprite = sprites,
                    DestoryScore = score,
                }
            )
        );

    /// <param name="offers">In order of precedence. The creator's picture is named after them.</param>
    private static PanelObj Creator(PanelType type, params Spawn[] offers)
    {
        // The order of the offers sets the file name as well as the precedence: Food then Spiral
        // gives creator_food_spiral, and swapping them would ask for another picture.
        var sprite = Sprites.Layer($"creator_{string.Join('_', offers).ToLowerInvariant()}");
        return new(
            type,
            new Template(() =>
                new CreatorPanel
                {
                    Traits = Wall,
                    List_Sprite = [sprite],
                    Offers = offers,
                }
            )
        );
    }
}
