namespace Marzello.Game.Services;

/// <summary>A short message that drops in at the top of the window and leaves again. Several come one after another.</summary>
public sealed class Toast : Component
{
    private const float Seconds = 3;
    private const float SlideSeconds = 0.35f;
    private const float ShownY = Screen.DesignHeight / 2 - 62;
    private const float HiddenY = Screen.DesignHeight / 2 + 80;

    /// <summary>The real time at which the last toast will have gone.</summary>
    private static double freeAt;

    private readonly double startsAt = Math.Max(Clock.RealTime, freeAt);
    private readonly Clip slide;

    private Toast(string picture, Wording heading, Wording message)
    {
        freeAt = startsAt + Seconds;
        Node.With(new UiPanel(Depths.Toast))
            .At(0, HiddenY)
            .Add(
                Kit.Card(520, 104, golden: true),
                Kit.Sunburst(130, Color.White).At(-200, 2),
                new Image(picture, 84).Pulsing().At(-200, 2),
                Kit.Text(TextStyles.Caption with { Align = TextAlign.Left }, heading, width: 380).At(48, 24),
                Kit.Text(TextStyles.Heading.Sized(31) with { Align = TextAlign.Left }, message, width: 380)
                    .At(48, -12)
            );
        slide = new Clip(Seconds).Y(
            Node,
            (0, HiddenY),
            (SlideSeconds, ShownY, Ease.OutBack),
            (Seconds - SlideSeconds, ShownY),
            (Seconds, HiddenY, Ease.InBack)
        );
    }

    public static void Show(string picture, Wording heading, Wording message) =>
        ServiceLayer.Show(new Toast(picture, heading, message));

    protected override void OnFrame()
    {
        var seconds = (float)(Clock.RealTime - startsAt);
        if (seconds >= Seconds)
            Node.Destroy();
        else if (seconds > 0)
            slide.Sample(seconds);
    }
}
