namespace Marzello.Engine;

/// <summary>Keeps its node's widget as wide as the window, and with <paramref name="vertically"/> as high too.</summary>
public sealed class Stretch(bool vertically = false) : Component
{
    private Widget? widget;

    protected override void OnEnable() => OnAnimate();

    protected override void OnAnimate()
    {
        widget ??= Node.Require<Widget>();
        widget.Size = vertically ? Screen.Size : widget.Size with { X = Screen.Size.X };
    }
}
