namespace Marzello.Game.Services;

/// <summary>A tip between two stages. A touch anywhere closes it at once; left alone, it goes by itself.</summary>
public sealed class InterstitialCard : Overlay
{
    public const float Seconds = 3;

    private readonly Action onClosed;
    private readonly double closesAt = Clock.RealTime + Seconds;

    public InterstitialCard(Tip tip, Action onClosed)
    {
        this.onClosed = onClosed;
        // It usually comes over a popup, which would show round it like a second frame.
        Shade.With(
            new IdleMotion(seconds => Shade.Color = Palette.Dusk.WithAlpha(Math.Min(Entry(seconds), 1)))
        );
        Node.Add(
            Entering(
                Kit.Popup(width: 540, height: 600, Texts.Tip, Dismiss)
                    .Add(
                        Kit.DarkWell(470, 250)
                            .Add(Kit.Sunburst(240), new Image(tip.Picture, 150).Pulsing())
                            .At(0, 104),
                        Kit.Text(TextStyles.Heading, tip.Title, width: 460).At(0, -66),
                        Kit.Text(TextStyles.Body, tip.Advice, width: 460, height: 140).At(0, -176)
                    )
            ),
            Image
                .Flat(Color.White.WithAlpha(0))
                .With(new Stretch(vertically: true))
                .OnTap(Dismiss)
                .Named("CloseInterstitial")
        );
    }

    protected override bool HoldsGame => true;

    protected override void Dismiss()
    {
        if (Close())
            onClosed();
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime >= closesAt)
            Dismiss();
    }
}
