/*
 * Makes the burst emitters for truck celebrations and landings. Fanfare joins a ring, confetti and
 * stars that spread according to one reach, while Dust is a low puff of fixed size.
 */
namespace Marzello.Game.Meta;

/// <summary>The particles that celebrate a truck. Each plays once when asked to.</summary>
public static class TruckSparkles
{
    /// <summary>
    /// Pairs a share of the lifetime with a value: the ring, which lives 0.45 s, has three quarters
    /// of its size after 0.135 s.
    /// </summary>
    private static readonly Curve Swell = new((0, 0.15f), (0.3f, 0.75f), (1, 1));
    private static readonly Curve Fade = new((0, 1), (1, 0));

    /// <param name="reach">About how far the pieces fly.</param>
    public static List<ParticleEmitter> Fanfare(float reach) =>
        [
            new(Sprites.FxRing)
            {
                Burst = 1,
                Size = reach * 2,
                Lifetime = 0.45f,
                Color = Palette.Butter,
                SizeOverLife = Swell,
                AlphaOverLife = Fade,
            },
            Spray(Sprites.FxConfetti, count: 36, reach, size: (16, 26), Sprays.Rainbow),
            Spray([Sprites.FxStarGold], count: 12, reach, size: (24, 46), []),
        ];

    /// <summary>The puffs from under a truck that is put down.</summary>
    public static ParticleEmitter Dust() =>
        new(Sprites.FxSmoke)
        {
            Burst = 7,
            Box = new Vector2(110, 6),
            Direction = (0, 180),
            Speed = (20, 70),
            Size = (30, 50),
            Lifetime = (0.3f, 0.45f),
            SizeOverLife = Swell,
            AlphaOverLife = Fade,
        };

    /// <summary>
    /// Start radius, speed and gravity grow with reach while lifetime stays fixed, so a larger
    /// reach spreads the pieces wider in the same time. A reach of 100 starts them within 25 of the
    /// centre at speeds from 150 to 450.
    /// </summary>
    private static ParticleEmitter Spray(
        string[] frames,
        int count,
        float reach,
        Spread size,
        Color[] tints
    ) =>
        new(frames)
        {
            Burst = count,
            Radius = (0, reach / 4),
            Speed = (reach * 1.5f, reach * 4.5f),
            Drag = 4,
            Gravity = reach,
            Size = size,
            Lifetime = (0.6f, 1.1f),
            Rotation = (0, 360),
            Spin = (-300, 300),
            Tints = tints,
        };
}
