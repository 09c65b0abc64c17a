namespace Marzello.Engine;

/// <summary>
/// A spray of sprites. Lengths are in the node's own units: world units on the board, interface units in the interface.
/// Particles are born and moved only while they are being drawn, so a game without a window pays nothing for them.
/// </summary>
public sealed partial class ParticleEmitter : Graphic
{
    private Sprite?[] sheet = [];
    private double began;
    private double? stopped;
    private bool hasPlayed;

    /// <param name="frames">The sprite sheet.</param>
    public ParticleEmitter(params IReadOnlyList<string> frames) =>
        (Frames, FrameCount) = (frames, frames.Count);

    public IReadOnlyList<string> Frames
    {
        get;
        set => (field, sheet) = (value, [.. value.Select(Resolve)]);
    }

    /// <summary>Each particle shows one of <see cref="FrameCount"/> frames from this one on, drawn at random.</summary>
    public int FirstFrame { get; set; }

    public int FrameCount { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds for which <see cref="Rate"/> applies.</summary>
    public float Duration { get; set; }

    /// <summary><see cref="Rate"/> applies until <see cref="Stop"/>.</summary>
    public bool Loops { get; set; }

    /// <summary>Particles born at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; set; }

    public Spread Lifetime { get; set; } = 0.5f;

    /// <summary>A particle's width; its height follows its sprite.</summary>
    public Spread Size { get; set; } = 1;

    public Spread Speed { get; set; }

    /// <summary>Degrees of the way it flies.</summary>
    public Spread Direction { get; set; } = (0, 360);

    /// <summary>How far from the node it starts, along the way it flies.</summary>
    public Spread Radius { get; set; }

    /// <summary>The size of a box around the node anywhere in which it starts.</summary>
    public Vector2 Box { get; set; }

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>Its speed shrinks by a factor of e this many times a second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees at birth.</summary>
    public Spread Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The sprite's x axis points the way it is moving.</summary>
    public bool FacesMotion { get; set; }

    /// <summary>Particles stay behind when the node moves, which makes a trail.</summary>
    public bool LeavesTrail { get; set; }

    /// <summary>Colours to draw from, on top of <see cref="Graphic.Color"/>.</summary>
    public IReadOnlyList<Color> Tints { get; set; } = [];

    /// <summary>Factors of size and alpha over a life from 0 to 1. By default a particle keeps its size and fades late.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <inheritdoc cref="SizeOverLife"/>
    public Curve? AlphaOverLife { get; set; }

    /// <summary>Seconds from <see cref="Play"/> until the last particle has gone, for an emitter that does not loop.</summary>
    public float TotalSeconds => Delay + Duration + Lifetime.Max;

    public bool IsPlaying => hasPlayed && Clock.Time < EmissionEnd + Lifetime.Max;

    private double EmissionEnd =>
        Math.Min(stopped ?? double.MaxValue, Loops ? double.MaxValue : began + Duration);

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        Clear();
        (began, stopped, hasPlayed, born, lastOrigin) = (Clock.Time + Delay, null, true, 0, null);
    }

    /// <summary>Ends the births; living particles play out.</summary>
    public void Stop() => stopped ??= Clock.Time;

    /// <summary>Ends the births and removes every particle.</summary>
    public void Clear()
    {
        hasPlayed = false;
        particles.Clear();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Clear();
}
