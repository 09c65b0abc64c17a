/*
 * Builds the emitters that the effect templates combine. A factory method returns a new
 * ParticleEmitter with its own values, so changing one leaves other effects alone; the colours and
 * curves are shared. The extension methods then overwrite single properties of that emitter and
 * return it, which lets calls be chained. Pairs of numbers are ranges, mostly scaled from the
 * size, reach or force passed in. Nothing is played here.
 */
namespace Marzello.Game.Abilities;

/// <summary>The kinds of particle system that the board's effects are composed of. Lengths are world units.</summary>
public static class Sprays
{
    public static readonly Color Gold = Color.Parse("#FFD45A");
    public static readonly Color Ember = Color.Parse("#FF8A2B");
    public static readonly Color Frost = Color.Parse("#A8E6FF");
    public static readonly Color Flour = Color.Parse("#FFF1D6");
    public static readonly Color Lilac = Color.Parse("#D9A0FF");

    /// <summary>
    /// Entry i is the colour of RED + i, so the colours must follow RED without gaps. The list is
    /// filled when the class is initialised, so EffectManager.GetColor has to work by then.
    /// </summary>
    public static readonly Color[] Rainbow =
    [
        .. Enumerable.Range(0, MatchDefine.MaxColor).Select(i => EffectManager.GetColor(ColorType.RED + i)),
    ];

    /// <summary>
    /// Curve keys pair a share of the lifetime with a factor. This one gains 0.41 in the first
    /// fifth and 0.1 in the last half, which gives the fast start and slow end: a wave of size 3.4
    /// begins at 0.85.
    /// </summary>
    private static readonly Curve Swell = new((0, 0.25f), (0.2f, 0.66f), (0.5f, 0.9f), (1, 1));
    /// <summary>
    /// Peaks at a quarter of the life and then shrinks to 0.8: a light of size 2 that lasts 0.4 s
    /// is full at 0.1 s and ends at 1.6.
    /// </summary>
    private static readonly Curve Pop = new((0, 0.45f), (0.25f, 1), (1, 0.8f));
    /// <summary>
    /// Ends at size zero, so Twinkles needs no alpha curve to vanish.
    /// </summary>
    private static readonly Curve Blink = new((0, 0.2f), (0.25f, 1), (1, 0));
    /// <summary>
    /// Debris, Scatter and Sparks set no alpha curve and go out by shrinking: a bit of size 0.4
    /// ends at 0.1.
    /// </summary>
    private static readonly Curve Dwindle = new((0, 1), (0.6f, 0.85f), (1, 0.25f));
    private static readonly Curve Close = new((0, 1), (0.6f, 0.65f), (1, 0.1f));
    private static readonly Curve FadeOut = new((0, 1), (0.35f, 0.85f), (1, 0));
    /// <summary>
    /// Holds full alpha for three quarters of the life, so a fireball of 0.24 s starts to fade at
    /// 0.18 s.
    /// </summary>
    private static readonly Curve BurnOut = new((0, 1), (0.75f, 1), (1, 0));
    /// <summary>
    /// Ends at full alpha, so the picture goes out abruptly. Where it leads into a blast, the blast
    /// has to start at that moment to cover the cut.
    /// </summary>
    private static readonly Curve FadeIn = new((0, 0), (0.5f, 0.85f), (1, 1));

    /// <summary>One picture that pops up and fades.</summary>
    public static ParticleEmitter Stamp(string[] frames, float size, float seconds) =>
        new(frames)
        {
            Burst = 1,
            Size = size,
            Lifetime = seconds,
            SizeOverLife = Pop,
        };

    /// <summary>
    /// Not additive, unlike Light, so the picture keeps its own colours on a bright board. The
    /// random angle varies one blast from the next.
    /// </summary>
    public static ParticleEmitter Fireball(float size, float seconds) =>
        new(Sprites.FxBlast)
        {
            Burst = 1,
            Size = size,
            Lifetime = seconds,
            Rotation = (0, 360),
            SizeOverLife = Swell,
            AlphaOverLife = BurnOut,
        };

    /// <summary>A flash of added light.</summary>
    public static ParticleEmitter Light(string sprite, float size, float seconds) =>
        new(sprite)
        {
            Burst = 1,
            Size = size,
            Lifetime = seconds,
            SizeOverLife = Pop,
            AlphaOverLife = FadeOut,
            Additive = true,
        };

    /// <summary>A ring that races outwards and slows.</summary>
    public static ParticleEmitter Wave(string sprite, float size, float seconds) =>
        new(sprite)
        {
            Burst = 1,
            Size = size,
            Lifetime = seconds,
            SizeOverLife = Swell,
            AlphaOverLife = FadeOut,
        };

    /// <summary>A picture that closes in on the middle, as before a blast.</summary>
    public static ParticleEmitter Implosion(string sprite, float size, float seconds) =>
        new(sprite)
        {
            Burst = 1,
            Size = size,
            Lifetime = seconds,
            SizeOverLife = Close,
            AlphaOverLife = FadeIn,
            Additive = true,
        };

    /// <summary>Streaks that are sucked into the middle from <paramref name="reach"/> away.</summary>
    public static ParticleEmitter Intake(int count, float reach, float seconds) =>
        new(Sprites.FxSpark)
        {
            Burst = count,
            Size = (0.1f, 0.18f),
            Lifetime = seconds,
            Radius = (reach * 0.8f, reach * 1.2f),
            Speed = -reach * 0.8f / seconds,
            FacesMotion = true,
            Rotation = -90,
            AlphaOverLife = FadeIn,
            Additive = true,
        };

    /// <summary>Solid bits that are tossed up, tumble and fall.</summary>
    public static ParticleEmitter Debris(string[] frames, int count, float size = 0.3f, float force = 1) =>
        new(frames)
        {
            Burst = count,
            Size = (size * 0.7f, size * 1.15f),
            Lifetime = (0.5f, 0.75f),
            Radius = (0.05f, 0.25f),
            Direction = (-20, 200),
            Speed = (1.8f * force, 4.2f * force),
            Drag = 1.5f,
            Gravity = 10,
            Rotation = (0, 360),
            Spin = (-520, 520),
            SizeOverLife = Dwindle,
        };

    /// <summary>Light bits that shoot out all round and then drift down.</summary>
    public static ParticleEmitter Scatter(
        string[] frames,
        int count,
        float reach,
        float size,
        float seconds = 0.7f
    ) =>
        new(frames)
        {
            Burst = count,
            Size = (size * 0.6f, size * 1.2f),
            Lifetime = (seconds * 0.65f, seconds),
            Speed = (reach * 2, reach * 5),
            Drag = 5,
            Gravity = 1.2f,
            Rotation = (0, 360),
            Spin = (-260, 260),
            SizeOverLife = Dwindle,
        };

    /// <summary>Fast, bright streaks.</summary>
    public static ParticleEmitter Sparks(int count, float reach, float size = 0.13f) =>
        new(Sprites.FxSpark)
        {
            Burst = count,
            Size = (size * 0.7f, size * 1.3f),
            Lifetime = (0.25f, 0.45f),
            Radius = reach * 0.15f,
            Speed = (reach * 3.5f, reach * 6),
            Drag = 6,
            FacesMotion = true,
            Rotation = -90,
            SizeOverLife = Dwindle,
            Additive = true,
        };

    /// <summary>Glints that wink on and off within <paramref name="reach"/>.</summary>
    public static ParticleEmitter Twinkles(int count, float reach, float size = 0.3f) =>
        new(Sprites.FxSparkle)
        {
            Burst = count,
            Size = (size * 0.6f, size * 1.3f),
            Lifetime = (0.35f, 0.65f),
            Radius = (reach * 0.4f, reach),
            Speed = (0.1f, 0.5f),
            Spin = (-90, 90),
            SizeOverLife = Blink,
        };

    /// <summary>Clouds that roll outwards and rise a little.</summary>
    public static ParticleEmitter Puffs(int count, float reach, float size, float alpha = 0.85f) =>
        new(Sprites.FxSmoke)
        {
            Burst = count,
            Size = (size * 0.7f, size * 1.2f),
            Lifetime = (0.4f, 0.65f),
            Radius = reach * 0.3f,
            Speed = (reach * 2.5f, reach * 4),
            Drag = 5,
            Gravity = -1,
            Rotation = (-40, 40),
            Spin = (-60, 60),
            SizeOverLife = Pop,
            AlphaOverLife = FadeOut,
            Color = Color.White.WithAlpha(alpha),
        };

    /// <summary>What a moving node sheds for <paramref name="seconds"/>.</summary>
    public static ParticleEmitter Trail(
        string sprite,
        float rate,
        float size,
        float seconds,
        float scatter = 0
    ) =>
        new(sprite)
        {
            Rate = rate,
            Duration = seconds,
            Size = (size * 0.7f, size * 1.1f),
            Lifetime = (0.2f, 0.3f),
            Radius = (0, scatter),
            Speed = (0, scatter * 4),
            Spin = (-120, 120),
            LeavesTrail = true,
            SizeOverLife = Dwindle,
            AlphaOverLife = FadeOut,
        };

    /// <summary>
    /// These change the emitter itself, not a copy. Calls that set different properties can come in
    /// any order, and of two that set the same one the last counts. Tinted and Faint both write
    /// Color, but one keeps the alpha and the other the colour, so their order does not matter
    /// either.
    /// </summary>
    extension(ParticleEmitter system)
    {
        /// <summary>Takes the colour but keeps its own alpha.</summary>
        public ParticleEmitter Tinted(Color color) =>
            system.Set(it => it.Color = color.WithAlpha(it.Color.A));

        // Sets Tints and leaves Color, with its alpha, as it was. An array such as Rainbow is
        // handed over as it is, without a copy by params, so its entries must not be changed.
        public ParticleEmitter InColors(params Color[] colors) => system.Set(it => it.Tints = colors);

        // Replaces the alpha and does not multiply it: Faint(0.7) on a puff of 0.85 gives 0.7.
        public ParticleEmitter Faint(float alpha) => system.Set(it => it.Color = it.Color.WithAlpha(alpha));

        public ParticleEmitter Glowing() => system.Set(it => it.Additive = true);

        // Sets the delay and does not add to it: After(0.1) and then After(0.2) waits 0.2 s.
        public ParticleEmitter After(float seconds) => system.Set(it => it.Delay = seconds);

        // One number takes the place of a range such as Debris's -520 to 520, so the particles
        // then turn at the same speed and in the same direction. A negative value reverses it.
        public ParticleEmitter Spinning(float degreesPerSecond) =>
            system.Set(it => it.Spin = degreesPerSecond);

        // Overwrites Rotation, which Sparks and Intake set to -90 to go with FacesMotion; used on
        // those, it would leave the streaks askew to their flight.
        public ParticleEmitter AnyWayUp() => system.Set(it => it.Rotation = (0, 360));

        // Positive gravity pulls down, hence the minus. It replaces the old value, so Rising(2)
        // gives -2 whatever the factory had set.
        public ParticleEmitter Rising(float lift) => system.Set(it => it.Gravity = -lift);

        // Wraps an assignment so that the methods above can be single expressions that still
        // return the emitter for the next call.
        private ParticleEmitter Set(Action<ParticleEmitter> change)
        {
            change(system);
            return system;
        }
    }
}
