namespace Marzello.Engine;

/// <summary>Tweens and callbacks laid out on one timeline. It loops by restarting.</summary>
/// <param name="owner">What the sequence belongs to, for <c>KillTweens</c>.</param>
public sealed class Sequence(ISceneItem? owner = null) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;

    /// <summary>Plays a tween after everything so far. Set its delay and loops first.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Loops == Endless)
            throw new ArgumentException("An endless tween cannot be part of a sequence.");
        tween.InSequence = true;
        parts.Insert(parts.FindLastIndex(part => part.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback) =>
        Insert(time, new Sequence().OnComplete(callback));

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts();
    }

    internal override bool Touches(Node root)
    {
        foreach (var (_, tween) in parts)
            if (tween.Touches(root))
                return true;
        return base.Touches(root);
    }

    private protected override void EndLoop()
    {
        Show(Duration);
        RewindParts();
    }

    private protected override void Show(float time)
    {
        for (var i = 0; i < parts.Count && IsPlaying && parts[i].Start <= time + Clock.Tolerance; i++)
            if (parts[i].Tween.IsPlaying)
                parts[i].Tween.Seek(time - parts[i].Start);
    }

    private void RewindParts()
    {
        foreach (var (_, tween) in parts)
            tween.Rewind();
    }
}
