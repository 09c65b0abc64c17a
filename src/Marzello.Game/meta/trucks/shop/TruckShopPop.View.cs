namespace Marzello.Game.Meta;

public sealed partial class TruckShopPop
{
    private const float BuyWidth = 320;
    private const float BuyHeight = 80;

    /// <summary>The stages to clear for each box. The last lies within the map's 300.</summary>
    private static readonly int[] BoxOpenLevels = [100, 250, 280];

    public readonly Label TruckName = Kit.Text(TextStyles.Overlay.Sized(34), width: 340);
    public readonly Label TruckPrice;
    public readonly truckinfotxt TruckStatus = new(TruckPerk.All.Count, width: 520, columns: 2);
    public readonly Image TruckSprite = new(null, 260, 200);
    public readonly Node TruckCover = new Image(UiSprites.Lock, 90);
    public readonly PillButton BuyCover = Kit.Button(
        "",
        () => { },
        Tone.Grey,
        BuyWidth,
        BuyHeight,
        Glyphs.Lock
    );
    public readonly Node ItemRoot = new(nameof(ItemRoot));
    public readonly List<Node> HideButtons;
    public readonly List<RandomTruckBox> Boxes =
    [
        .. BoxOpenLevels.Select(_ => new RandomTruckBox { openlevel = BoxOpenLevels }),
    ];

    private readonly List<Image> dots =
    [
        .. Enumerable.Range(0, TRUCK_COUNT).Select(_ => new Image(UiSprites.DotOff, 20)),
    ];
    private readonly Node buy;
    private readonly Label truckNumber;
    private readonly Label gold;
    private int? goldShown;

    public TruckShopPop()
    {
        buy = Kit.PriceButton("", out TruckPrice, OnClickBuyItem, BuyWidth, BuyHeight).Named("BuyTruck");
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
            Kit.Badge(out truckNumber, Tone.Gold, 56).At(-214, 182),
            TruckStatus.At(0, -140)
        );
        Node.Add(
            Kit.Popup(600, 980, Texts.TruckShop, ExitClick)
                .At(0, -6)
                .Add(
                    Kit.DarkWell(536, 480)
                        .At(0, 186)
                        .Add(
                            Node.Group("Window", ItemRoot)
                                .With(
                                    new UiPanel { Clip = Rect.Around(Vector2.Zero, new Vector2(524, 470)) }
                                ),
                            new Grid(28).At(0, -218).AddAll(dots)
                        ),
                    new Grid(180).At(0, -304).AddAll(Boxes),
                    Kit.Counter(UiSprites.Gold, out gold, 220).At(0, -492)
                )
                .AddAll(HideButtons)
        );
    }

    // The gold shop can pay while it lies over this popup.
    protected override void OnFrame()
    {
        var owned = GameManager.Instance.m_GameData.MyGold;
        if (owned != goldShown)
            (goldShown, gold.Text) = (owned, Texts.Figure(owned));
    }

    /// <summary>Shows which truck of the five this is and, where it is not for sale, why.</summary>
    private void ShowPlace(bool isLocked)
    {
        truckNumber.Text = $"{SelectedTruckIndex + 1}";
        foreach (var (place, dot) in dots.Index())
            dot.Sprite = place == SelectedItemIndex ? UiSprites.DotOn : UiSprites.DotOff;
        buy.SetActive(!BuyCover.Node.ActiveSelf);
        BuyCover.Icon.Sprite = isLocked ? Glyphs.Lock : Glyphs.Check;
        // Players count from 1, so this grade is the number of the truck before it.
        BuyCover.Label.Text = isLocked
            ? string.Format(Texts.Get(Texts.TruckLocked), SelectedTruckIndex)
            : Texts.Get(Texts.TruckOwned);
    }
}
