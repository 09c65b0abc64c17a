namespace Marzello.Engine;

/// <summary>Shows frames in turn on its node's <see cref="Image"/> or <see cref="SpriteRenderer"/>, from the first each time it is switched on.</summary>
public sealed class Flipbook(float framesPerSecond, params IReadOnlyList<string> frames) : Component
{
    private double began;
    private int shown;

    public IReadOnlyList<string> Frames
    {
        get;
        set => (field, shown) = (value, -1);
    } = frames;

    /// <summary>When false it stops on the last frame.</summary>
    public bool Loops { get; init; } = true;

    protected override void OnEnable()
    {
        (began, shown) = (Clock.Time, -1);
        OnAnimate();
    }

    protected override void OnAnimate()
    {
        if (Frames.Count == 0)
            return;
        var passed = (int)((Clock.Time - began) * framesPerSecond);
        var due = Loops ? passed % Frames.Count : Math.Min(passed, Frames.Count - 1);
        if (due == shown)
            return;
        shown = due;
        Node.Get<Image>()?.Sprite = Frames[due];
        Node.Get<SpriteRenderer>()?.Sprite = Frames[due];
    }
}
