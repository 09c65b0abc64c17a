namespace Marzello.Game.Meta;

public sealed partial class ShopPop
{
    private const float OfferButtonY = -138;

    public readonly Label titletxt;
    public readonly Label m_nowgold = Kit.Text(TextStyles.Overlay, width: 190);

    /// <summary>The coin beside the player's gold.</summary>
    public readonly Image buycoin = new(UiSprites.Gold, 64);

    /// <summary>The picture of the next prize, which is a button too.</summary>
    public readonly Image freecoin = new(null, 180);
    public readonly Image freecoineffect = Kit.Sunburst(290, Color.White);
    public readonly Label freecointime;

    private readonly FreeCoinMotion jingle;
    private readonly Label offerHeading = Kit.Text(TextStyles.Heading.Sized(30), width: 380);
    private readonly Label amount = Kit.Text(TextStyles.Celebration.Sized(54));
    private readonly Node watchButton;
    private readonly Node waitCounter;
    private readonly Node noVideo;

    public ShopPop()
    {
        var frame = Kit.Popup(width: 580, height: 860, Texts.ShopTitle, ExitClick);
        titletxt = frame.Title;
        var prize = Node.Group("Prize", freecoin.OnTap(freecoinclick).Named("ShopPrize"));
        jingle = new FreeCoinMotion(prize);

        var offer = Kit.Card(510, 404, golden: true)
            .Add(
                freecoineffect.At(0, 34),
                offerHeading.At(0, 164),
                prize.At(0, 44),
                amount.At(0, -48),
                watchButton = Kit.VideoButton(Texts.WatchVideo, freecoinclick, width: 380)
                    .Named("ShopVideo")
                    .At(0, OfferButtonY),
                waitCounter = Kit.Counter(UiSprites.Clock, out freecointime)
                    .Scaled(1.4f)
                    .At(6, OfferButtonY)
                    .Hidden(),
                noVideo = Kit.Text(TextStyles.Body.Sized(25), Texts.NoVideoReady, 440, 80)
                    .At(0, OfferButtonY),
                Kit.RoundButton(Glyphs.Menu, freecoinlistclick, Tone.Blue, 72).Named("ShopList").At(204, 84)
            );

        Node.Add(
            frame.Add(
                new Image(UiSprites.Counter, 250, 52)
                    .At(8, 326)
                    .Add(buycoin.At(-112, 0), m_nowgold.At(14, 1)),
                offer.At(0, 80),
                Kit.Text(TextStyles.Heading.Sized(27), Texts.MoreGold, width: 500).At(0, -158),
                Kit.Well(510, 190)
                    .At(0, -282)
                    .Add(
                        Source(UiSprites.LitStar, Texts.GoldFromStars).At(-164, 0),
                        Source(MapSprites.OpenChest, Texts.GoldFromChests),
                        Source(UiSprites.Calendar, Texts.GoldFromGifts).At(164, 0)
                    )
            )
        );
    }

    private static Node Source(string picture, int caption) =>
        Node.Group(
            "Source",
            new Image(picture, 88).At(0, 34),
            Kit.Text(TextStyles.Caption, caption, 152, 60).At(0, -50)
        );

    private void ShowOffer(bool isAvailable, bool isCooling, bool showsWait)
    {
        var step = NextStep;
        freecoin.Sprite = Prizes.PictureOf(step);
        amount.Text = "+" + step.reward;
        offerHeading.Localized(isCooling ? Texts.NextFreePrize : Texts.FreePrize);
        jingle.Beckon(isAvailable);
        freecoineffect.Node.SetActive(isAvailable);
        watchButton.SetActive(isAvailable);
        waitCounter.SetActive(showsWait);
        noVideo.SetActive(!isAvailable && !showsWait);
    }

    private void ShowCounting(bool isCounting)
    {
        buycoin.Node.SetActive(!isCounting);
        m_nowgold.Style = isCounting ? TextStyles.Celebration.Sized(40) : TextStyles.Overlay;
    }
}
