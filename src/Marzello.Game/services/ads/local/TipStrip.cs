namespace Marzello.Game.Services;

/// <summary>
/// The banner: one line that hangs over the stage's awning, clear of every control. It withdraws once it has been
/// read, and comes back now and then with the next tip.
/// </summary>
public sealed class TipStrip : Component
{
    private const float Edge = Screen.DesignHeight / 2;
    private const float Drop = 32;
    private const float SlideSeconds = 0.4f;
    private const float ShownSeconds = 12;
    private const float PeriodSeconds = 60;

    private readonly Image picture = new(null, 24);
    private readonly Label advice = Kit.Text(TextStyles.Body.Sized(19), width: 570);

    public TipStrip()
    {
        var sign = Node.Group(
            "Sign",
            Kit.Card(632, 2 * Drop),
            Kit.Row(6, picture, advice).At(0, 2 - Drop / 2)
        );
        var cycle = new Clip(PeriodSeconds)
            .Y(
                sign,
                (0, Edge + Drop),
                (SlideSeconds, Edge),
                (ShownSeconds, Edge),
                (ShownSeconds + SlideSeconds, Edge + Drop + 2)
            )
            .Event(PeriodSeconds - SlideSeconds, TakeNextTip)
            .Looping();
        Node.With(new UiPanel(Depths.TipBanner), new Animator(cycle)).Add(sign.At(0, Edge + Drop));
    }

    protected override void OnEnable() => TakeNextTip();

    private void TakeNextTip()
    {
        var tip = Tip.Next();
        picture.Sprite = tip.Picture;
        advice.Localized(tip.Advice);
    }
}
