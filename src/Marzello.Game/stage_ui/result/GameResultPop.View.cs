/*
 * Builds the nodes of the result popup once, in the constructor, and refills them in ResetView for
 * each showing. Init calls ResetView only after the rewards are settled, because it reads the
 * star, gold and truck figures. Stars fills the star lists in parallel from Sockets, and the
 * sequence addresses them by star index. The constructor also hands this popup to the stars and
 * the flying coins, whose clips call back into the sequence.
 */
namespace Marzello.Game.StageUi;

public sealed partial class GameResultPop
{
    private const float Width = 570;
    private const float Height = 720;
    private const float VideoWidth = 220;
    private const float VideoHeight = 64;

    /// <summary>
    /// Left to right, which is also the order in which the stars land. It needs at least MostStars
    /// entries, since ResetView indexes the lists filled from here with 0 to 2.
    /// </summary>
    private static readonly (Vector2 Place, float Size, float Tilt)[] Sockets =
    [
        (new(-166, 206), 146, 12),
        (new(0, 228), 182, 0),
        (new(166, 206), 146, -12),
    ];

    private static readonly Vector2 TruckPlace = new(-132, -118);

    /// <summary>The truck that three stars would win stands opposite the heroine, clear of the stage screen's tray.</summary>
    private static readonly Vector2 TruckOfferPlace = new(176, 436);

    // The score sits high enough, and the truck's bonus low enough, that a long score stays clear of the bonus even
    // while the bonus swells past its size on the way in.
    private static readonly Vector2 ScorePlace = new(0, 32);
    /// <summary>
    /// Places the bubble and also starts the coins' flight, so the coins leave from the bubble.
    /// </summary>
    private static readonly Vector2 BonusPlace = new(-196, -28);
    private static readonly Vector2 BadgePlace = ScorePlace + new Vector2(222, -18);
    private static readonly Vector2 GoldPlace = new(122, -118);
    /// <summary>
    /// Makes room for the video button, which is 64 high around -166 and so reaches up to -134; the
    /// counter rises from -118 to -78.
    /// </summary>
    private static readonly Vector2 GoldPlaceOverVideo = GoldPlace + new Vector2(0, 40);

    public readonly Label titletxt;
    public readonly List<ResultStarAni> m_resultstar = [];
    public readonly List<ParticleEmitter> effectstar = [];

    /// <summary>The coin and the amount under each star.</summary>
    public readonly List<Node> rewardgoldlist = [];
    public readonly List<Label> rewardgoldtxtlist = [];
    public readonly Label myscore;

    /// <summary>The badge of a new best score.</summary>
    public readonly Node newscore;
    public readonly List<ParticleEmitter> m_newscoreeffect = [Festive.StarBurst(14)];

    /// <summary>The truck whose perk adds gold, the badge over it, and the coins that fly from there.</summary>
    public readonly CarPortTruck myfoodtruck = new();
    public readonly Node goldplus;
    public readonly GoldPlueAni truckgoldani;

    /// <summary>Pulses the gold counter.</summary>
    public readonly ScaleAni m_scaleani = new();
    public readonly CarPortTruck rewardtruck = new();

    /// <summary>The video that multiplies the gold, and the cover that makes it inert.</summary>
    public readonly PillButton AdObj;
    public readonly Node AdCoverObj;
    public readonly Image restart;
    public readonly PillButton nextlevel;

    private readonly Node body;
    private readonly Node buttons;
    private readonly Node truckOffer;
    private readonly Node tipCard = Node.Group("TipCard", MatchManager.Instance.m_nativeAdUI);
    private readonly Label truckBonusLabel;
    private readonly ResultGold goldCounter = new();
    private readonly FoodTruckAbility truckAbility;

    public GameResultPop()
    {
        var frame = Kit.Popup(Width, Height);
        titletxt = frame.Title;
        goldplus = Kit.SpeechBubble(140, 68, tailX: 24)
            .Add(Kit.GoldAmount(out truckBonusLabel, 30).At(0, 3))
            .PoppingUp();
        truckAbility = new FoodTruckAbility(this, myfoodtruck.Scaled(0.8f), goldplus);
        // Reads the counter's position during the flight, so the coins still reach it after
        // ResetView has moved it.
        truckgoldani = new GoldPlueAni(this, from: BonusPlace, to: goldCounter);
        restart = Kit.RoundButton(Glyphs.Replay, restartclick, size: 100).Named("Restart");
        nextlevel = Kit.Button(Texts.ResultNext, nextlevelclick, width: 340, height: 100, icon: Glyphs.Play);
        AdObj = Kit.VideoButton(Texts.ResultFiveFold, OnAdditionalCoinButtonClick, VideoWidth, VideoHeight);
        AdCoverObj = Kit.ButtonCover(Texts.ResultFiveFold, Tone.Grey, VideoWidth, VideoHeight, Glyphs.Video);

        // The order counts: the skip area comes after the stars and the counter but before the
        // video and the buttons, which so keep their own taps. The counter and truckgoldani must
        // stay siblings, because the flight aims at the counter's local position.
        body = Node.Group(
            "Body",
            Kit.Heroine(HeroinePose.Cheer, 330).RisingFrom(below: 200, delay: 0.25f).At(-178, 418),
            frame,
            Stars().At(0, -22),
            myscore = Kit.Text(TextStyles.Score.Sized(40), width: 290).At(ScorePlace),
            newscore = NewBestBadge().At(BadgePlace),
            Node.Group("Spark").AddAll(m_newscoreeffect).At(BadgePlace),
            Kit.Well(500, 186).At(0, TruckPlace.Y),
            truckAbility.At(TruckPlace),
            goldplus.At(BonusPlace),
            goldCounter.With(m_scaleani),
            truckgoldani,
            truckOffer = TruckOffer().PoppingUp(delay: 0.3f).At(TruckOfferPlace),
            tipCard.At(0, -446),
            SkipArea(),
            Node.Group("Video", AdObj.Named("FiveFold").Add(AdCoverObj.Named("FiveFoldCover")))
                .At(GoldPlace.X, -166),
            buttons = Node.Group(
                    "Buttons",
                    restart.At(-190, 0),
                    nextlevel.Named("Next").Pulsing(0.025f).At(66, 0)
                )
                .PoppingUp()
                .At(0, -276)
        );
        // The thump scales body alone, so the rays and the confetti stay steady.
        Node.Add(Rays().At(0, 150), body.At(0, -26), Festive.ConfettiRain());
    }

    public Label nextlabel => nextlevel.Label;

    public Label rewardgold => goldCounter.Amount;

    private void ResetView()
    {
        // The stage is counted from 0, so stage 0 reads Level 1.
        titletxt.Text = "Level " + (StageItemManager.Instance.nowplaystage + 1);
        myscore.Text = $"{Texts.Get(Texts.ResultScore)} {Texts.Figure(nowscore)}";
        truckBonusLabel.Text = "+" + Texts.Figure(truckBonus);
        for (var star = 0; star < MostStars; star++)
        {
            m_resultstar[star].Node.SetActive(false);
            // With beforestarcnt 1 the first star shows no amount and the other two do.
            rewardgoldlist[star].SetActive(star >= beforestarcnt);
            rewardgoldtxtlist[star].Text = Texts.Figure(rewardstarlist[star]);
        }
        // The flying coins must start switched off, because switching them on starts the flight
        // that ends by adding the truck's bonus.
        foreach (var part in (Node[])[newscore, goldplus, truckgoldani, AdCoverObj])
            part.SetActive(false);
        myfoodtruck.StopTruck();
        truckOffer.SetActive(isTruckOffered);
        // Of the three popups this class serves, only Popups.Result gets the card, and only when
        // no truck is on offer.
        tipCard.SetActive(!isTruckOffered && Popup_Manager.INSTANCE.popup_stack.Contains(Popups.Result));
        ShowButtons(false);

        // Without gold there is nothing to multiply, so the video is not offered.
        var offersVideo = AdManager.Instance.IsAdReady && totalrewardgold > 0;
        AdObj.Node.SetActive(offersVideo);
        goldCounter.At(offersVideo ? GoldPlaceOverVideo : GoldPlace).Show(0, swollen: false);
    }

    private void ShowButtons(bool shown) => buttons.SetActive(shown);

    /// <summary>
    /// Relies on NewBestBadge having given the node a ScaleAni.
    /// </summary>
    private void StampNewBest()
    {
        newscore.SetActive(true);
        newscore.Require<ScaleAni>().ScaleAnichk();
    }

    /// <summary>
    /// Adds the unlit sockets first and then the amounts, the stars and the bursts as groups, so
    /// that a star swooping in at several times its size comes after every socket, not just its
    /// own. Index 0 in each list is the left star.
    /// </summary>
    private Node Stars()
    {
        var row = new Node("Stars");
        foreach (var (place, size, tilt) in Sockets)
        {
            row.Add(new Image(UiSprites.UnlitStar, size).Rotated(tilt).At(place));
            // A fixed height keeps the amounts level although the middle socket sits higher.
            rewardgoldlist.Add(Kit.GoldAmount(out var amount, textSize: 28).At(place.X, 106));
            rewardgoldtxtlist.Add(amount);
            m_resultstar.Add(new ResultStarAni(this, size).Rotated(tilt).At(place));
            effectstar.Add(Festive.StarBurst().At(place));
        }
        return row.AddAll(rewardgoldlist).AddAll(m_resultstar).AddAll(effectstar);
    }

    /// <summary>
    /// PlayAni sets Win whenever the rays are switched on, and they then unfold from nothing in 0.9
    /// seconds. The Unlit state holds them at scale 0, where they would stay if WinPlay were false.
    /// </summary>
    private static Node Rays()
    {
        var rays = Node.Group("Rays", Kit.Sunburst(1250, Palette.Gold.WithAlpha(0.55f)));
        var animator = new Animator()
            .State("Unlit", new Clip(0).Scale(rays, (0, 0)))
            .State(PlayAni.Win, new Clip(0.9f).Scale(rays, (0, 0), (0.9f, 1, Ease.OutCubic)))
            .When(PlayAni.Win, true, to: PlayAni.Win);
        return rays.With(animator, new PlayAni(animator));
    }

    private static Node NewBestBadge() =>
        Node.Group(
                "NewBest",
                new Image(UiSprites.Crown, 50).At(0, 36),
                new Image(UiSprites.Badge(Tone.Pink), 136, 40),
                Kit.Text(TextStyles.Outlined(23, Tone.Pink), Texts.ResultNewBest, width: 118).At(0, 1)
            )
            .Rotated(-10)
            .With(new ScaleAni());

    private Node TruckOffer() =>
        Node.Group("TruckOffer", Kit.Glow(140, Color.White), rewardtruck.Scaled(0.6f).At(0, 4));

    /// <summary>Lies over everything but the buttons.</summary>
    private Image SkipArea() =>
        new Image(null)
            .With(
                new Stretch(vertically: true),
                new Collider(),
                new Button(BgClickEvent) { PressedScale = 1 }
            )
            .Named("SkipResult")
            .At(0, 26);
}
