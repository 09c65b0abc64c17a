/*
 * Builds and poses the picture of the rewarded video. The constructor lays out the nodes and the
 * film, and Pose derives the drive, the countdown and the gauge from one time in seconds. OnFrame
 * supplies that time from the frames watched, so the drive stands still while the player is away.
 */
namespace Marzello.Game.Services;

public sealed partial class VideoShort
{
    private const float RoadTop = -250;
    private const float TruckY = -300;
    private const int TruckGrades = 30;

    /// <summary>How fast the street passes, in interface units a second.</summary>
    private const float Speed = 260;

    private readonly StreetBackdrop street = Kit.Backdrop(
        (StreetTheme)Rng.Looks.Range(0, Enum.GetValues<StreetTheme>().Length),
        RoadTop
    );
    private readonly Image[] sweets = [.. Sprites.OpeningSweets.Select(sweet => new Image(sweet, 62))];
    private readonly Label countdown = Kit.Text(TextStyles.Outlined(44, Tone.Pink));
    private readonly Image truckBody = new(Rng.Looks.Range(0, TruckGrades).ToString());
    private readonly Node truck;
    private readonly Node tipCard;
    private readonly Image progress;
    private readonly Clip film;

    private VideoShort(Tip tip, Action<ShowResult> onEnd)
    {
        this.onEnd = onEnd;
        truck = Node.Group("Truck", new Image(Sprites.OpeningTruckShadow).At(0, -92))
            .AddAll(sweets)
            .Add(truckBody)
            .Scaled(1.3f);
        tipCard = TipBubble(tip).At(0, 290);
        Node.Add(
            street,
            truck,
            tipCard,
            new Image(UiSprites.MovesDisc, 92).Add(countdown.At(0, 3)).At(-258, 506),
            Kit.CloseButton(Dismiss).Named("CloseVideo").At(264, 508),
            Kit.Row(
                    12,
                    new Image(UiSprites.Gift, 48).Swaying(8, 0.8f),
                    Kit.Text(TextStyles.Overlay.Sized(24), Texts.WatchToTheEnd, width: 480)
                )
                .At(0, -478),
            Kit.Gauge(out progress, width: 560, Tone.Gold).At(0, -526)
        );
        // Keys are pairs of time and value. The truck drives in from x -520, idles between 20 and
        // 70, and leaves from 4.2 seconds on, so Seconds must stay above 4.2. The last track
        // passes on the film's own time, which starts the tip's entry 0.25 seconds late.
        film = new Clip(Seconds)
            .X(
                truck.At(0, TruckY),
                (0, -520),
                (1, 30, Ease.OutCubic),
                (2.6f, 70),
                (4.2f, 20),
                (Seconds, 560, Ease.InBack)
            )
            .Alpha(Node, (0, 0), (0.15f, 1))
            .Track(
                seconds => tipCard.SetScale(Entry(seconds - 0.25f)),
                (0, 0),
                (Seconds, Seconds, Ease.Linear)
            );
        // OnFrame counts up before it poses, so its first pose is frame 1; this one sets frame 0.
        Pose(0);
    }

    private static Node TipBubble(Tip tip) =>
        Node.Group(
            "Tip",
            Kit.SpeechBubble(570, 250, tailX: -130),
            Kit.DarkWell(150, 150).Add(Kit.Sunburst(146), new Image(tip.Picture, 100).Pulsing()).At(-184, 0),
            Kit.Text(TextStyles.Heading, tip.Title, width: 350).At(84, 74),
            Kit.Text(TextStyles.Body.Sized(27), tip.Advice, width: 350, height: 144).At(84, -26),
            new Image(UiSprites.HeroineFace, 140).Swaying().At(-214, -196)
        );

    private void Pose(float seconds)
    {
        film.Sample(seconds);
        street.Travel(seconds * Speed);
        progress.Fill = seconds / Seconds;
        // Rounded up, so it starts at 5 and still reads 1 at 4.2 seconds. OnFrame ends the video
        // instead of posing the moment at which it would read 0.
        countdown.Text = ((int)MathF.Ceiling(Seconds - seconds)).ToString();
        truckBody.At(0, 4 * Math.Abs(IdleMotion.Wave(seconds, 0.5f))).Rotated(IdleMotion.Wave(seconds, 0.7f));
        // A flight lasts 1 / 0.7, about 1.43 seconds, and the sweets are spread evenly over it.
        // With four of them, the flights at 1 second are 0.7, 0.95, 0.2 and 0.45.
        for (var i = 0; i < sweets.Length; i++)
            Toss(sweets[i], flight: (seconds * 0.7f + (float)i / sweets.Length) % 1);
    }

    /// <summary>Sweets hop out of the truck and fall behind it.</summary>
    /// <param name="flight">From 0, still inside, to 1, gone.</param>
    private static void Toss(Image sweet, float flight)
    {
        // The height is a parabola: 10 at the start, about 128 at flight 0.46, 10 again at 0.92
        // and about -35 at the end.
        sweet.At(-20 - 250 * flight, 10 + 560 * flight * (0.92f - flight)).Rotated(300 * flight);
        // Opaque until flight 5/6, then faded to 0, which hides the jump back to the start.
        sweet.Node.Alpha = Math.Min(1, 6 * (1 - flight));
    }
}
