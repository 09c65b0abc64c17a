namespace Marzello.Game.Core;

/// <summary>Darkens everything under the top popup and keeps touches from it.</summary>
public sealed class PopupDimmer : Component
{
    private const float FadeSeconds = 0.2f;

    private readonly UiPanel panel = new(Depths.Popup - 1);
    private BackClickPop? fadesWith;
    private long? leftAtFrame;

    public PopupDimmer() => Node.With(panel).Add(Kit.Dimmer());

    public int Depth => panel.Depth ?? 0;

    /// <param name="isLast">No popup shows below this one, so the shade fades as it closes.</param>
    public void LieUnder(BackClickPop popup, bool isLast)
    {
        panel.Depth = popup.Depth - 1;
        fadesWith = isLast ? popup : null;
        Node.SetActive(true);
    }

    // When one popup hands over to the next within a frame, the screen must not flash up between them.
    protected override void OnEnable()
    {
        if (Clock.Frame != leftAtFrame)
            Node.Alpha = 0;
    }

    protected override void OnDisable() => leftAtFrame = Clock.Frame;

    protected override void OnAnimate()
    {
        var step = Clock.Delta / FadeSeconds;
        Node.Alpha = Math.Clamp(Node.Alpha + (fadesWith is { IsClosing: true } ? -step : step), 0, 1);
    }
}
