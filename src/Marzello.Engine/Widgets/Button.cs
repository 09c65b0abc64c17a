namespace Marzello.Engine;

/// <summary>Squeezes its node while pressed and acts on a click. The node needs a <see cref="Collider"/>.</summary>
public sealed class Button(Action? onClick = null) : Component, IPointerHandler
{
    private const float HoverSqueeze = 1.04f;
    private const float SqueezeSeconds = 0.08f;

    /// <summary>
    /// The size it shows at while pressed; 1 for no feedback at all, as for a button whose press has an
    /// animation of its own.
    /// </summary>
    public float PressedScale { get; set; } = 0.93f;

    void IPointerHandler.OnPointerEnter(PointerEvent touch) => SqueezeTo(HoverSqueeze);

    void IPointerHandler.OnPointerExit(PointerEvent touch) => SqueezeTo(1);

    void IPointerHandler.OnPointerDown(PointerEvent touch) => SqueezeTo(PressedScale);

    void IPointerHandler.OnPointerUp(PointerEvent touch) => SqueezeTo(1);

    void IPointerHandler.OnClick(PointerEvent touch) => onClick?.Invoke();

    protected override void OnDisable()
    {
        this.KillTweens();
        Node.Squeeze = 1;
    }

    private void SqueezeTo(float squeeze)
    {
        if (PressedScale == 1)
            return;
        this.KillTweens();
        Tween.Value(Node.Squeeze, squeeze, SqueezeSeconds, value => Node.Squeeze = value).Owned(this);
    }
}

public static class ButtonBuilding
{
    /// <summary>Makes a widget catch the touches meant for what it covers.</summary>
    public static T Blocking<T>(this T widget)
        where T : Widget => widget.With(new Collider());
}
