namespace Marzello.Engine;

/// <summary>The parts of a frame in which routines resume.</summary>
internal enum Phase
{
    Frame,
    Physics,
    EndOfFrame,
}

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private readonly double until;
    private readonly Func<bool>? condition;

    private Wait(
        Phase phase = Phase.Frame,
        double until = 0,
        Func<bool>? condition = null,
        Routine? other = null
    ) => (Phase, this.until, this.condition, Other) = (phase, until, condition, other);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame's tweens and clips have moved, or the next frame's when they already have.</summary>
    public static Wait EndOfFrame => new(Phase.EndOfFrame);

    public static Wait PhysicsStep => new(Phase.Physics);

    internal Phase Phase { get; }

    internal Routine? Other { get; }

    /// <summary>Scaled seconds; at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(until: Clock.Time + seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Until another routine is over, which costs no frame of its own.</summary>
    public static Wait For(Routine routine) => new(other: routine);

    internal bool IsOver() =>
        Clock.Time + Clock.Tolerance >= until
        && Other is not { IsRunning: true }
        && (condition is null || condition());
}
