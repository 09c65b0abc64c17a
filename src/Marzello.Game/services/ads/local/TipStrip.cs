namespace Marzello.Game.Services;

/// <summary>
/// The banner: a sign over the stage's awning, clear of every control. It withdraws once it has been read, and comes
/// back now and then with the next tip.
/// </summary>
public sealed class TipStrip : Component
{
    private const float ShownY = Screen.DesignHeight / 2 - 34;
    private const float HiddenY = Screen.DesignHeight / 2 + 34;
    private const float SlideSeconds = 0.4f;
    private const float ShownSeconds = 15;
    private const float PeriodSeconds = 60;

    private readonly Image picture = new(null, 42);
    private readonly Label advice = Kit.Text(TextStyles.Body.Sized(20), width: 520, height: 48);

    public TipStrip()
    {
        var sign = Kit.Card(610, 62).Add(picture.At(-270, 2), advice.At(24, 2));
        var cycle = new Clip(PeriodSeconds)
            .Y(
                sign,
                (0, HiddenY),
                (SlideSeconds, ShownY, Ease.OutBack),
                (ShownSeconds, ShownY),
                (ShownSeconds + SlideSeconds, HiddenY, Ease.InBack)
            )
            .Event(PeriodSeconds - SlideSeconds, TakeNextTip)
            .Looping();
        Node.With(new UiPanel(Depths.TipBanner), new Animator(cycle)).Add(sign.At(0, HiddenY));
    }

    protected override void OnEnable() => TakeNextTip();

    private void TakeNextTip()
    {
        var tip = Tip.Next();
        picture.Sprite = tip.Picture;
        advice.Localized(tip.Advice);
    }
}
