namespace Marzello.Engine;

/// <summary>Carries up to four numbers from what they are when it starts to a goal.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> read;
    private readonly Action<Vector4> write;
    private Vector4 from;
    private Vector4 to;
    private bool relative;
    private bool speedBased;

    internal ValueTween(
        ISceneItem? owner,
        Func<Vector4> read,
        Action<Vector4> write,
        Vector4 to,
        float seconds
    )
        : base(owner) => (this.read, this.write, this.to, Duration) = (read, write, to, seconds);

    /// <summary>The goal is a change to add to the start value.</summary>
    public ValueTween Relative()
    {
        relative = true;
        return this;
    }

    /// <summary>The duration given is a speed in units a second. Not for use inside a sequence.</summary>
    public ValueTween SpeedBased()
    {
        speedBased = true;
        return this;
    }

    private protected override void Begin()
    {
        from = read();
        if (relative)
            to += from;
        if (speedBased)
            Duration = Duration > 0 ? Vector4.Distance(from, to) / Duration : 0;
    }

    private protected override void Show(float time) =>
        write(time >= Duration ? to : from + (to - from) * Ease.Apply(time / Duration));
}
