namespace Marzello.Game.Services;

/// <summary>The medium rectangle: a card at the foot of the screen, with a new tip each time it shows. It takes no touches.</summary>
public sealed class TipCard : Component
{
    private readonly Image picture = new(null, 88);
    private readonly Label title = Kit.Text(
        TextStyles.Heading.Sized(27) with
        {
            Align = TextAlign.Left,
        },
        width: 390
    );
    private readonly Label advice = Kit.Text(TextStyles.BodyLeft.Sized(22), width: 390, height: 80);

    public TipCard() =>
        Node.With(new UiPanel(Depths.TipCard), new Animator(new Clip(0.25f).Alpha(Node, (0, 0), (0.25f, 1))))
            .Add(
                Kit.SmallPanel(570, 150),
                Kit.DarkWell(116, 116).Add(picture.Swaying()).At(-207, 2),
                title.At(62, 44),
                advice.At(62, -16)
            )
            .At(0, 82 - Screen.DesignHeight / 2);

    /// <summary>Controls at the foot of the screen make way meanwhile.</summary>
    public static bool IsShowing { get; private set; }

    protected override void OnDisable() => IsShowing = false;

    protected override void OnEnable()
    {
        IsShowing = true;
        var tip = Tip.Next();
        picture.Sprite = tip.Picture;
        title.Localized(tip.Title);
        advice.Localized(tip.Advice);
    }
}
