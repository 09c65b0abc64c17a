namespace Marzello.Game.Core;

/// <summary>Darkens everything under the top popup and keeps touches from it.</summary>
public sealed class PopupDimmer : Component
{
    private const float FadeSeconds = 0.2f;

    private readonly UiPanel panel = new(Depths.Popup - 1);
    private BackClickPop? fadesWith;

    public PopupDimmer() => Node.With(panel).Add(Kit.Dimmer());

    public int Depth => panel.Depth ?? 0;

    /// <param name="isLast">No popup shows below this one, so the shade fades as it closes.</param>
    public void LieUnder(BackClickPop popup, bool isLast)
    {
        panel.Depth = popup.Depth - 1;
        fadesWith = isLast ? popup : null;
        Node.SetActive(true);
    }

    protected override void OnEnable() => Node.Alpha = 0;

    protected override void OnAnimate()
    {
        var step = Clock.Delta / FadeSeconds;
        Node.Alpha = Math.Clamp(Node.Alpha + (fadesWith is { IsClosing: true } ? -step : step), 0, 1);
    }
}
