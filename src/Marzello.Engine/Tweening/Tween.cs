namespace Marzello.Engine;

public enum LoopKind
{
    /// <summary>Each loop starts from the beginning.</summary>
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}

/// <summary>A change over time. It plays from the moment it is made, unless a <see cref="Sequence"/> takes it in.</summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    private float elapsed;
    private int loop;
    private bool started;

    private protected Tween(ISceneItem? owner)
    {
        Owner = owner;
        TweenPlayer.Add(this);
    }

    /// <summary>It has neither completed nor been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Scaled seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>What it belongs to: it dies with that object and is ended by its <c>KillTweens</c>.</summary>
    internal ISceneItem? Owner { get; set; }

    internal bool InSequence { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopKind LoopKind { get; set; }

    internal Action? Completed { get; set; }

    internal float TotalDuration => Loops == Endless ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>Hands <paramref name="apply"/> each value on the way. Give it an owner with <c>Owned</c>.</summary>
    public static ValueTween Value(float from, float to, float seconds, Action<float> apply) =>
        new(
            null,
            () => new Vector4(from, 0, 0, 0),
            value => apply(value.X),
            new Vector4(to, 0, 0, 0),
            seconds
        );

    /// <summary>Stops it where it is, without its completion callback.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end and runs the callbacks on the way. An endless tween plays on.</summary>
    public void Complete()
    {
        if (IsPlaying && Loops != Endless)
            Seek(float.PositiveInfinity);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Moves to a time counted from the start of the delay.</summary>
    internal void Seek(float time)
    {
        if (Owner is { Node.IsDestroyed: true })
            Kill();
        elapsed = time;
        if (!IsPlaying || time + Clock.Tolerance < Delay)
            return;
        if (!started)
        {
            started = true;
            Begin();
        }
        var isOver = Loops != Endless && time + Clock.Tolerance >= TotalDuration;
        var played = Math.Max(time - Delay, 0);
        var dueLoop =
            isOver ? Loops - 1
            : Duration > 0 ? (int)(played / Duration)
            : loop;
        for (; loop < dueLoop && IsPlaying; loop++)
            EndLoop();
        if (!IsPlaying)
            return;
        var within = isOver ? Duration : played - loop * Duration;
        Show(LoopKind == LoopKind.Yoyo && loop % 2 == 1 ? Duration - within : within);
        if (!isOver || !IsPlaying)
            return;
        IsPlaying = false;
        Log.Guard(Completed);
    }

    /// <summary>Makes it ready to play again from the start value it has already read.</summary>
    internal virtual void Rewind() => (elapsed, loop, IsPlaying) = (0, 0, true);

    /// <summary>Whether it, or a tween inside it, moves this node or something below it.</summary>
    internal virtual bool Touches(Node root) => Owner?.Node.IsWithin(root) ?? false;

    private protected virtual void Begin() { }

    private protected virtual void EndLoop() { }

    /// <param name="time">Seconds into the loop.</param>
    private protected abstract void Show(float time);
}
