/*
 * Builds the truck shop: a clipped window showing one truck, arrows and a buy button around it,
 * and a row of boxes below. The constructor only arranges the parts and ties the buttons to their
 * click handlers. The truck's picture, name and perks hang under ItemRoot, so they move as one and
 * are cut off at the window's edge.
 */
namespace Marzello.Game.Meta;

public sealed partial class TruckShopPop
{
    private const float BuyWidth = 320;
    private const float BuyHeight = 80;
    /// <summary>
    /// BuyCover is made at the kit's button height and shrunk by this factor, so its width is
    /// divided by it first and ends up at 320 again, with a height of 80.
    /// </summary>
    private const float BuyScale = BuyHeight / Kit.ButtonHeight;

    /// <summary>The stages to clear for each box. The last lies within the map's 300.</summary>
    private static readonly int[] BoxOpenLevels = [100, 250, 280];

    public readonly Label TruckName = Kit.Text(TextStyles.Overlay.Sized(34), width: 340);
    public readonly Label TruckPrice;
    public readonly truckinfotxt TruckStatus = new(TruckPerk.All.Count, width: 520, columns: 2);
    public readonly Image TruckSprite = new(null, 260, 200);
    public readonly Node TruckCover = new Image(UiSprites.Lock, 90);

    /// <summary>Greys out the buy button and takes its taps.</summary>
    public readonly Node BuyCover = new Image(
        UiSprites.Pill(Tone.Grey),
        BuyWidth / BuyScale,
        Kit.ButtonHeight
    )
    {
        Color = Color.White.WithAlpha(0.8f),
    }
        .Scaled(BuyScale)
        .Blocking();
    public readonly Node ItemRoot = new(nameof(ItemRoot));
    public readonly List<Node> HideButtons;
    /// <summary>
    /// One box per entry in BoxOpenLevels. All share that array in place of their default levels,
    /// and each reads the entry at its own index, so the array needs an entry for every index
    /// passed to Init.
    /// </summary>
    public readonly List<RandomTruckBox> Boxes =
    [
        .. BoxOpenLevels.Select(_ => new RandomTruckBox { openlevel = BoxOpenLevels }),
    ];

    public TruckShopPop()
    {
        // Made before the popup is put together, because HideButtons is added to the frame last,
        // in front of the window. In the Buy group the cover follows the button and so lies over
        // it.
        var buy = Kit.PriceButton("", out TruckPrice, OnClickBuyItem, BuyWidth, BuyHeight).Named("BuyTruck");
        HideButtons =
        [
            Kit.RoundButton(Glyphs.Back, OnClickLeftItem, size: 76).At(-222, 240).Named("PreviousTruck"),
            Kit.RoundButton(Glyphs.Next, OnClickRightItem, size: 76).At(222, 240).Named("NextTruck"),
            Node.Group("Buy", buy, BuyCover).At(0, -104),
        ];
        ItemRoot.Add(
            Kit.Glow(400).At(0, 56),
            new Image(Sprites.TruckShadow).At(0, -38),
            TruckSprite.At(0, 54).Add(TruckCover),
            TruckName.At(0, 182),
            TruckStatus.At(0, -140)
        );
        // The grid's 180 steps leave a gap of 8 between boxes 172 wide.
        Node.Add(
            Kit.Popup(600, 980, Texts.TruckShop, ExitClick)
                .At(0, -6)
                .Add(
                    Kit.DarkWell(536, 480)
                        .At(0, 186)
                        .Add(
                            Node.Group("Window", ItemRoot)
                                .With(new UiPanel { Clip = Rect.Around(Vector2.Zero, new Vector2(524, 470)) })
                        ),
                    new Grid(180).At(0, -304).AddAll(Boxes)
                )
                .AddAll(HideButtons)
        );
    }
}
