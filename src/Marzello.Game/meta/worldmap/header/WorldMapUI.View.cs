/*
 * Lays out the controls over the world map: counters at the top, free coin, mission and way-back
 * buttons at the side, and the bar with the menu at the bottom. The constructor builds the whole
 * tree and fills the fields that the other halves of the class use to change texts, pictures and
 * visibility. Parts that depend on game state start hidden and are switched on from there. The two
 * gain animations are children as well, and receive this header so that they can work with it.
 */
namespace Marzello.Game.Meta;

public sealed partial class WorldMapUI
{
    /// <summary>In a wider window the controls stay this far apart.</summary>
    private const float Widest = 760;
    private const float CountersY = 520;
    private const float BarY = -508;
    private const float SideInset = 66;
    private const float TagY = -56;

    private static readonly TextStyle Figure = TextStyles.Overlay;
    /// <summary>
    /// Worn only while gold is being counted up; StopRollUp puts Figure back.
    /// </summary>
    private static readonly TextStyle RollingGold = TextStyles.Celebration.Sized(40);

    public readonly Label MyGold;
    public readonly Label MyStar;
    /// <summary>
    /// Must carry a ButtonAniManager, because goldplusclick requires one once the shop has opened.
    /// </summary>
    public readonly Image goldplus;
    /// <summary>
    /// Switching it on plays the coins, and their last event starts the counting. The target x of
    /// -246 is next to the counter's gold icon, which lies at -136 + 14 - 250 / 2 = -247.
    /// </summary>
    public readonly Node dailyrewardgold;
    public readonly AddItemsAni addItemsAni;
    /// <summary>
    /// The whole side group, not just the button, so that the time tag hides with it.
    /// MissionIconClick therefore looks for the animation among the children.
    /// </summary>
    public readonly Node missionicon;
    public readonly Label missiontime;
    public readonly Image freecoin;
    public readonly Label freecointime;
    public readonly Image freecoineffect;
    /// <summary>
    /// The first picture is provisional: SetMoveButton picks one for the direction each time it
    /// shows the button, and OnFrame hides it when the marker is near.
    /// </summary>
    public readonly Image mytruckpostion;
    public readonly Grid BottomUIGrid = new(cellWidth: 120);
    /// <summary>
    /// The menu takes the place itself, for its fan and its button, so its own node is added to the
    /// bar without a position.
    /// </summary>
    public readonly MenuManager Menu = new(place: new Vector2(-250, BarY));

    private readonly FreeCoinMotion jingle;
    /// <summary>
    /// Shown and hidden apart from freecointime, the label inside it; an empty time hides the tag
    /// through freecointimedisplay.
    /// </summary>
    private readonly Node freeCoinWaitTag;

    public WorldMapUI()
    {
        // The end room of 30 makes the label 250 - 76 - 30 = 144 wide around x = 3, so it ends at
        // 75, short of the plus button centred at 114.
        var goldCounter = Counter(UiSprites.Gold, out MyGold, width: 250, endRoom: 30);
        goldplus = Kit.RoundButton(Glyphs.Plus, goldplusclick, Tone.Green, 60)
            .With(new ButtonAniManager { default_ani = true })
            .Unsqueezed();
        // Made ahead of the tree because the jingle needs the finished image.
        freecoin = Kit.PictureButton(UiSprites.FreeCoin, freecoinclick).Named("FreeCoin");
        jingle = new FreeCoinMotion(freecoin);

        Node.Add(
            Kit.Awning(),
            goldCounter.At(-136, CountersY).Add(goldplus.Named("GoldPlus").At(114, 0)),
            Counter(UiSprites.Star, out MyStar, width: 170).At(176, CountersY),
            Side("Free coin", y: 410)
                .Add(
                    freecoineffect = Kit.Sunburst(170),
                    freecoin,
                    freeCoinWaitTag = TimeTag(out freecointime).Hidden()
                ),
            missionicon = Side("Special mission", y: 272)
                .Add(
                    Kit.PictureButton(UiSprites.Mission, MissionIconClick)
                        .Named("Mission")
                        .With(new ButtonAniManager { m_special_ani = true, button_pop = true })
                        .Unsqueezed(),
                    TimeTag(out missiontime)
                )
                .Hidden(),
            Side("Way back", y: -364)
                .Add(
                    mytruckpostion = new Image(UiSprites.ToFirstStage, 96)
                        .OnTap(ScrollToMarker)
                        .Named("MoveTo")
                        .With(new ButtonAniManager { button_diplay = true })
                        .Unsqueezed()
                        .Hidden()
                ),
            Node.Group(
                    "Bar",
                    new Image(UiSprites.Tray, Screen.PortraitWidth + 16, 150).Blocking().At(0, BarY - 6),
                    BottomUIGrid
                        .At(62, BarY)
                        .Add(
                            BarButton("Shop", UiSprites.Shop, goldplusclick),
                            CarPortButton = BarButton("CarPort", UiSprites.Garage, openCarPort),
                            BarButton("FreeCoinList", UiSprites.Gift, freecoinlistclick),
                            BarButton("Share", UiSprites.Heart, ShareClick)
                        ),
                    Menu
                )
                .With(new Presence(() => !TipCard.IsShowing)),
            dailyrewardgold = new dailyrewardgoldani(this, target: new Vector2(-246, CountersY)).Hidden(),
            addItemsAni = new AddItemsAni(this).Hidden()
        );
    }

    internal Node CarPortButton { get; }

    /// <summary>
    /// Callers choose only the height; the Anchor gets the inset and the width limit for the
    /// horizontal placement.
    /// </summary>
    private static Node Side(string name, float y) =>
        new Node(name).At(0, y).With(new Anchor(side: 1, SideInset, Widest));

    /// <param name="endRoom">Kept free at the right end, for a button.</param>
    private static Image Counter(string icon, out Label value, float width, float endRoom = 0) =>
        new Image(UiSprites.SmallPanel, width, 66)
            .Blocking()
            .Add(
                new Image(UiSprites.Counter, width - 22, 44).At(0, 2),
                new Image(icon, 72).At(14 - width / 2, 2),
                value = Kit.Text(Figure, width: width - 76 - endRoom).At(18 - endRoom / 2, 3)
            );

    private static Image TimeTag(out Label time) =>
        new Image(UiSprites.Counter, 116, 34)
            .At(0, TagY)
            .Add(time = Kit.Text(Figure.Sized(21), width: 100).At(0, 1));

    /// <summary>
    /// The collider is larger than the 96 picture, so taps just beside it count too, yet it stays
    /// within the grid's 120 cell and does not reach its neighbours.
    /// </summary>
    private static Node BarButton(string name, string picture, Action onClick) =>
        new Node(name).With(new Collider(116, 116), Kit.Clicking(onClick)).Add(new Image(picture, 96));

    private void ShowFreeCoinWait(bool isWaiting) => freeCoinWaitTag.SetActive(isWaiting);
}
