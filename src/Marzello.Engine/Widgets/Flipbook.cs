namespace Marzello.Engine;

/// <summary>Shows frames round and round on its node's <see cref="Image"/> or <see cref="SpriteRenderer"/>, from the first each time it is switched on.</summary>
public sealed class Flipbook(float framesPerSecond, params IReadOnlyList<string> frames) : Component
{
    private double began;
    private int shown;

    public IReadOnlyList<string> Frames
    {
        get;
        set => (field, shown) = (value, -1);
    } = frames;

    protected override void OnEnable()
    {
        (began, shown) = (Clock.Time, -1);
        OnAnimate();
    }

    protected override void OnAnimate()
    {
        if (Frames.Count == 0)
            return;
        var due = (int)((Clock.Time - began) * framesPerSecond) % Frames.Count;
        if (due == shown)
            return;
        shown = due;
        Node.Get<Image>()?.Sprite = Frames[due];
        Node.Get<SpriteRenderer>()?.Sprite = Frames[due];
    }
}
