/*
 * Composes the effects for pieces that break, change or fly, from the emitters in Sprays. A method
 * here returns a new ParticleManager for the caller to play. Shatter and TimeBomb share the shard
 * frames and split them into variants by FxShapeCount; their glows and accents are added apart
 * from the shards.
 */
using static Marzello.Game.Abilities.Sprays;

namespace Marzello.Game.Abilities;

/// <summary>How pieces break, change and fly.</summary>
internal static class PieceEffects
{
    /// <summary>
    /// The flare lasts 0.13 s, the glow 0.18 s and the ring 0.25 s, so the light is gone while the
    /// shards, which live at least 0.5 s, still fall.
    /// </summary>
    public static ParticleManager Shatter() =>
        new ParticleManager(Debris(Sprites.FxShards, count: 5, size: 0.35f))
            .InVariantsOf(Sprites.FxShapeCount)
            .WithGlows(
                Light(Sprites.FxGlow, size: 1, seconds: 0.18f),
                Wave(Sprites.FxRing, size: 0.95f, seconds: 0.25f)
            )
            .WithAccents(
                Light(Sprites.FxFlare, size: 0.9f, seconds: 0.13f),
                Twinkles(count: 2, reach: 0.4f, size: 0.22f)
            );

    /// <summary>
    /// The swirl turns 280 degrees backwards in its 0.4 s, and Wave lets it grow and fade
    /// meanwhile.
    /// </summary>
    public static ParticleManager Spiral() =>
        new(
            Wave(Sprites.FxSwirl, size: 1.3f, seconds: 0.4f).Tinted(Flour).Spinning(-700),
            Debris(Sprites.FxSpiral, count: 8, size: 0.34f)
        );

    public static ParticleManager Donut() =>
        new(
            Wave(Sprites.FxRing, size: 1.2f, seconds: 0.35f).Tinted(Color.Parse("#FF9CC8")),
            Scatter(Sprites.FxSprinkles, count: 16, reach: 0.9f, size: 0.18f),
            Debris(Sprites.FxDonut, count: 5, size: 0.4f)
        );

    /// <summary>
    /// The cogs get a force of 1.2 and so fly at 2.16 to 5.04 units a second, a little faster than
    /// the shards at 1.8 to 4.2.
    /// </summary>
    public static ParticleManager TimeBomb() =>
        new ParticleManager(Debris(Sprites.FxShards, count: 5))
            .InVariantsOf(Sprites.FxShapeCount)
            .WithGlows(Light(Sprites.FxFlash, size: 1.3f, seconds: 0.25f))
            .WithAccents(
                Puffs(count: 3, reach: 0.35f, size: 0.4f),
                Debris([Sprites.FxCog], count: 4, force: 1.2f)
            );

    /// <summary>
    /// Trail does not blend additively by itself, so the glow asks for it. With no scatter its
    /// radius and speed are zero, and the glows stay on the path while the stars stray from it.
    /// </summary>
    public static ParticleManager ButterflyTrail() =>
        new ParticleManager(
            Trail(Sprites.FxGlow, rate: 45, size: 0.55f, seconds: 1).Glowing(),
            Trail(Sprites.FxStar, rate: 24, size: 0.16f, seconds: 1, scatter: 0.2f)
        ).WithAccents(Trail(Sprites.FxSparkle, rate: 24, size: 0.18f, seconds: 1, scatter: 0.22f));

    /// <summary>A special piece is born.</summary>
    public static ParticleManager Change() =>
        new(
            Implosion(Sprites.FxRing, size: 1.7f, seconds: 0.2f),
            Intake(count: 8, reach: 0.8f, seconds: 0.2f),
            Light(Sprites.FxGlow, size: 1.5f, seconds: 0.4f).Tinted(Gold).Faint(0.7f),
            Light(Sprites.FxFlare, size: 1.5f, seconds: 0.3f).Spinning(120).After(0.15f),
            Twinkles(count: 6, reach: 0.55f).InColors(Color.White, Gold).After(0.18f)
        );

    /// <summary>
    /// Staggered: rays at once, a flash at 0.1 s, then ring and stars together at 0.18 s, while the
    /// rays still have 0.37 s to run.
    /// </summary>
    public static ParticleManager BonusChange() =>
        new(
            Light(Sprites.FxRays, size: 2, seconds: 0.55f).Tinted(Gold).Spinning(150),
            Light(Sprites.FxFlash, size: 1.2f, seconds: 0.3f).After(0.1f),
            Wave(Sprites.FxRing, size: 1.5f, seconds: 0.35f).Tinted(Gold).After(0.18f),
            Scatter([Sprites.FxStarGold], count: 7, reach: 0.9f, size: 0.28f).After(0.18f)
        );

    public static ParticleManager RainbowPop() =>
        new(
            Wave(Sprites.FxRainbowRing, size: 1.4f, seconds: 0.4f).Spinning(200),
            Scatter([Sprites.FxStar], count: 8, reach: 0.8f, size: 0.2f).InColors(Rainbow)
        );
}
