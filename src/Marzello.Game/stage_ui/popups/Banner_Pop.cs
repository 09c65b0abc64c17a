namespace Marzello.Game.StageUi;

/// <summary>The motion of a band across the window: it slides in from above and out at the bottom.</summary>
public sealed class Banner_Pop : PopupMotion
{
    private const string ToBottom = "TO_BOTTOM";
    private const float SlideInSeconds = 0.45f;
    private const float SlideOutSeconds = 0.35f;

    /// <param name="onArrival">Raised as the band comes to rest.</param>
    public Banner_Pop(BackClickPop popup, Action? onArrival = null)
        : base(popup)
    {
        var node = popup.Node;
        var slideIn = new Clip(SlideInSeconds).Y(
            node,
            (0, OffScreen),
            (0.28f, -24, Ease.OutCubic),
            (SlideInSeconds, 0)
        );
        ani.State("Open", onArrival is null ? slideIn : slideIn.Event(0.28f, onArrival));
        AddClosing(
            ToBottom,
            new Clip(SlideOutSeconds).Y(node, (0, 0), (SlideOutSeconds, -OffScreen, Ease.InBack))
        );
    }

    /// <param name="end">Runs in place of <see cref="Popup_pop"/> when the band has left.</param>
    public void MoveToBottom(Action? end = null) => Close(ToBottom, end ?? Popup_pop);

    public void Popup_pop() => Popup.CloseNow();
}
