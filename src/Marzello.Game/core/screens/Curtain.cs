namespace Marzello.Game.Core;

/// <summary>Fades a new scene in from white, hiding the frames in which it sorts itself out.</summary>
public sealed class Curtain : Component
{
    private const float HoldSeconds = 0.05f;
    private const float FadeSeconds = 0.25f;

    /// <summary>A frame's input comes before its first-frame hooks, and would find every screen still switched on.</summary>
    private readonly Collider firstTouches = new();

    public Curtain() =>
        Node.With(new UiPanel(Depths.Curtain))
            .Add(Image.Flat(Color.White).With(new Stretch(vertically: true), firstTouches));

    protected override void OnCreate() =>
        Node.FadeTo(0, FadeSeconds).Delayed(HoldSeconds).OnComplete(Node.Destroy);

    protected override void OnFirstFrame() => firstTouches.Enabled = false;
}
