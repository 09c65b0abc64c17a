/*
 * Composes the explosions from the emitters that Sprays makes. A method here builds a new
 * ParticleManager and leaves the playing to its caller. Bomb and BigBomb have two stages: a
 * lead-in that lasts Fuse seconds, then the blast, whose emitters are delayed by Fuse or a little
 * more. The other effects have no lead-in, though single parts of them may start late.
 */
using static Marzello.Game.Abilities.Sprays;

namespace Marzello.Game.Abilities;

/// <summary>The explosions. Each has few large pictures, and those are short-lived: they are dear to draw in software.</summary>
internal static class BlastEffects
{
    /// <summary>A bomb's effect starts this many seconds before its hits.</summary>
    public const float Fuse = 0.3f;

    private static readonly Color Soot = Color.Parse("#8E8398");

    /// <summary>
    /// Ring and streaks live for exactly Fuse, so they reach the middle as shockwave, fireball and
    /// sparks start at 0.3 s. The smoke follows at 0.36 s, under cover of the fireball, which lasts
    /// until 0.54 s.
    /// </summary>
    public static ParticleManager Bomb() =>
        new(
            Implosion(Sprites.FxRing, size: 2.2f, Fuse).Tinted(Gold),
            Intake(count: 10, reach: 1.2f, Fuse).Tinted(Gold),
            Puffs(count: 8, reach: 1.3f, size: 0.75f).Tinted(Flour).After(Fuse + 0.06f),
            Wave(Sprites.FxShockwave, size: 3.4f, seconds: 0.26f).Tinted(Flour).After(Fuse),
            Fireball(size: 2.7f, seconds: 0.24f).After(Fuse),
            Sparks(count: 14, reach: 2.2f).InColors(Gold, Ember, Color.White).After(Fuse)
        );

    /// <summary>
    /// Keeps the two stages of Bomb at a larger scale. The stars outlast the rest: 0.3 s of delay
    /// and up to 0.9 s of life make 1.2 s.
    /// </summary>
    public static ParticleManager BigBomb() =>
        new(
            Implosion(Sprites.FxRing, size: 4.5f, Fuse).Tinted(Gold),
            Intake(count: 26, reach: 2.6f, Fuse).InColors(Gold, Color.White),
            Puffs(count: 10, reach: 2.6f, size: 1.1f).Tinted(Flour).After(Fuse + 0.08f),
            Wave(Sprites.FxShockwave, size: 6.4f, seconds: 0.34f).Tinted(Gold).After(Fuse),
            Fireball(size: 4.6f, seconds: 0.28f).Spinning(50).After(Fuse),
            Light(Sprites.FxFlare, size: 5, seconds: 0.18f).After(Fuse),
            Sparks(count: 30, reach: 4.4f, size: 0.2f).InColors(Gold, Ember, Color.White).After(Fuse),
            Scatter([Sprites.FxStarGold], count: 12, reach: 3.2f, size: 0.4f, seconds: 0.9f).After(Fuse)
        );

    /// <summary>A time bomb has run out: soot and clockwork, nothing festive.</summary>
    public static ParticleManager TimeUp() =>
        new(
            Wave(Sprites.FxShockwave, size: 8, seconds: 0.6f).Tinted(Color.Parse("#FF5A3C")),
            Puffs(count: 16, reach: 2.2f, size: 1.5f).Tinted(Soot).After(0.08f),
            Fireball(size: 4.4f, seconds: 0.35f),
            Sparks(count: 26, reach: 4, size: 0.2f).Tinted(Ember),
            Debris([Sprites.FxCog], count: 12, size: 0.42f, force: 2.2f)
        );

    /// <summary>
    /// The colours are written as Sprays.Rainbow because the bare name means this method inside the
    /// class. The twinkles start at 0.45 s, while the ring, which runs from 0.06 to 0.76 s, is
    /// fading.
    /// </summary>
    public static ParticleManager Rainbow() =>
        new(
            Wave(Sprites.FxRainbowRing, size: 8.5f, seconds: 0.7f).Spinning(90).After(0.06f),
            Scatter(Sprites.FxConfetti, count: 60, reach: 5, size: 0.24f, seconds: 1.5f)
                .InColors(Sprays.Rainbow),
            Scatter([Sprites.FxStar, Sprites.FxHeart], count: 24, reach: 4.5f, size: 0.38f, seconds: 1.2f)
                .InColors(Sprays.Rainbow),
            Twinkles(count: 20, reach: 3.5f, size: 0.5f).After(0.45f)
        );

    public static ParticleManager Muzzle() =>
        new(Light(Sprites.FxFlare, size: 3, seconds: 0.3f).Tinted(Frost), Sparks(count: 16, reach: 2));

    /// <summary>
    /// A force of 1.4 scales the speed range of Debris, so the stars leave at 2.52 to 5.88 units a
    /// second.
    /// </summary>
    public static ParticleManager Booster() =>
        new(
            Wave(Sprites.FxShockwave, size: 2.6f, seconds: 0.35f).Tinted(Frost),
            Light(Sprites.FxFlash, size: 2, seconds: 0.25f).Tinted(Gold),
            Light(Sprites.FxFlare, size: 3.2f, seconds: 0.2f),
            Sparks(count: 12, reach: 1.7f),
            Debris([Sprites.FxStarGold], count: 7, size: 0.36f, force: 1.4f)
        );

    /// <summary>The jelly monster comes down.</summary>
    public static ParticleManager Landing() =>
        new(
            Wave(Sprites.FxShockwave, size: 3, seconds: 0.35f),
            Puffs(count: 14, reach: 1.2f, size: 0.75f, alpha: 0.95f).InColors(Color.White, Flour),
            Debris([Sprites.FxStar], count: 6, size: 0.26f, force: 1.4f).Tinted(Gold)
        );
}
