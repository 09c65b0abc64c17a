/*
 * Composes what a layer sheds when hit, from the emitters in Sprays. Simple effects pass their
 * emitters straight to a new ParticleManager. Cracker and Bottle come in variants, so they give
 * the constructor their debris and then add the variant count and the accents by chained calls.
 * Colours used by several effects are fields; the others are parsed where they are needed.
 */
using static Marzello.Game.Abilities.Sprays;

namespace Marzello.Game.Abilities;

/// <summary>What each layer sheds when it is hit.</summary>
internal static class LayerEffects
{
    /// <summary>
    /// Shared by the crumbs of Wafer, Bread and Cracker, so a change shows in all three.
    /// </summary>
    private static readonly Color Crust = Color.Parse("#E3A557");

    /// <summary>By variant: shards of the broken bottle, chips with one and with two steps left, and fizz.</summary>
    private static readonly string[] BottleSheet =
    [
        .. Sprites.FxGlass,
        .. (string[])[Sprites.FxBubble, Sprites.FxGlass[0], Sprites.FxSparkle],
        .. (string[])[Sprites.FxBubble, Sprites.FxGlass[1], Sprites.FxGlass[2]],
        .. (string[])[Sprites.FxBubble, Sprites.FxBubble, Sprites.FxCork],
    ];

    /// <summary>
    /// A force of 0.85 slows the shards to 1.53 to 3.57 units a second, which keeps them near the
    /// cell.
    /// </summary>
    public static ParticleManager Wafer() =>
        new(
            Scatter([Sprites.FxDot], count: 10, reach: 0.7f, size: 0.09f).InColors(Crust, Flour),
            Debris(Sprites.FxWafer, count: 7, size: 0.34f, force: 0.85f)
        );

    public static ParticleManager Bread() =>
        new(
            Puffs(count: 4, reach: 0.45f, size: 0.45f, alpha: 0.7f).Tinted(Flour),
            Debris([Sprites.FxDot], count: 10, size: 0.09f).Tinted(Crust),
            Debris(Sprites.FxBread, count: 6, size: 0.36f)
        );

    public static ParticleManager Lolly() =>
        new(
            Light(Sprites.FxFlash, size: 1.1f, seconds: 0.2f).Tinted(Color.Parse("#FF8FB4")),
            Debris(Sprites.FxLolly, count: 8, size: 0.36f, force: 1.1f),
            Twinkles(count: 3, reach: 0.45f)
        );

    /// <summary>
    /// The flare is a single picture, so a random angle keeps repeated hits from looking the same.
    /// The glints start at 0.1 s, before the flare ends at 0.22 s.
    /// </summary>
    public static ParticleManager Ice() =>
        new(
            Light(Sprites.FxFlare, size: 1.4f, seconds: 0.22f).Tinted(Frost).AnyWayUp(),
            Puffs(count: 3, reach: 0.4f, size: 0.5f, alpha: 0.45f).Tinted(Frost),
            Sparks(count: 8, reach: 0.9f, size: 0.09f).Tinted(Frost),
            Debris(Sprites.FxIce, count: 9, force: 1.15f),
            Twinkles(count: 4, reach: 0.55f).After(0.1f)
        );

    public static ParticleManager IceCream() =>
        new(
            Stamp([Sprites.FxCreamSplat], size: 1, seconds: 0.35f),
            Debris(Sprites.FxCream, count: 8, size: 0.28f),
            Scatter(Sprites.FxSprinkles, count: 6, reach: 0.7f, size: 0.15f)
        );

    /// <summary>
    /// Rising replaces the gravity of Scatter, 1.2, with -2: the hearts float up while cream and
    /// crumbs fall.
    /// </summary>
    public static ParticleManager Cake() =>
        new(
            Debris(Sprites.FxCream, count: 5, size: 0.22f),
            Debris(Sprites.FxCake, count: 6, size: 0.38f),
            Scatter([Sprites.FxHeart], count: 4, reach: 0.6f, size: 0.2f)
                .Tinted(Color.Parse("#FF6F9C"))
                .Rising(2)
        );

    public static ParticleManager Jam() =>
        new(
            Stamp([Sprites.FxJamSplat], size: 0.95f, seconds: 0.35f).AnyWayUp(),
            Debris(Sprites.FxJam, count: 5, size: 0.22f, force: 0.7f)
        );

    /// <summary>
    /// The type is spelled out because a bare new(...) has no type on which to chain calls. The
    /// same holds for Bottle.
    /// </summary>
    public static ParticleManager Cracker() =>
        new ParticleManager(Debris(Sprites.FxCrackers, count: 7, size: 0.36f))
            .InVariantsOf(Sprites.FxShapeCount)
            .WithGlows(Light(Sprites.FxFlash, size: 1, seconds: 0.2f))
            .WithAccents(Scatter([Sprites.FxDot], count: 10, reach: 0.7f, size: 0.09f).Tinted(Crust));

    /// <summary>
    /// BottleSheet lists its frames variant by variant, so its rows must keep their order and
    /// length to match FxShapeCount. Rising(4) makes the bubbles climb against the falling glass.
    /// </summary>
    public static ParticleManager Bottle() =>
        new ParticleManager(Debris(BottleSheet, count: 6))
            .InVariantsOf(Sprites.FxShapeCount)
            .WithAccents(Scatter([Sprites.FxBubble], count: 4, reach: 0.4f, size: 0.2f).Rising(4));

    /// <summary>
    /// The rays turn 120 degrees a second for 0.7 s, so 84 degrees in all.
    /// </summary>
    public static ParticleManager KeyShine() =>
        new(
            Light(Sprites.FxRays, size: 1.4f, seconds: 0.7f).Tinted(Gold).Spinning(120),
            Twinkles(count: 5, reach: 0.4f).Tinted(Gold)
        );

    /// <summary>
    /// At 600 degrees a second the swirl makes three quarters of a turn, 270 degrees, in its 0.45
    /// s.
    /// </summary>
    public static ParticleManager MagicColor() =>
        new(
            Light(Sprites.FxSwirl, size: 1, seconds: 0.45f).Tinted(Lilac).Spinning(600),
            Twinkles(count: 7, reach: 0.45f).InColors(Rainbow).Rising(2)
        );

    public static ParticleManager Tree() =>
        new(
            Puffs(count: 3, reach: 0.35f, size: 0.45f, alpha: 0.5f).Tinted(Color.Parse("#B6EC8A")),
            Scatter(Sprites.FxLeaves, count: 11, reach: 0.9f, size: 0.3f, seconds: 1.1f)
        );

    /// <summary>
    /// The negative spin turns the rays the other way from those of KeyShine, by 45 degrees in 0.5
    /// s.
    /// </summary>
    public static ParticleManager JewelTree() =>
        new(
            Light(Sprites.FxRays, size: 2, seconds: 0.5f).Tinted(Lilac).Spinning(-90),
            Scatter(Sprites.FxLeaves, count: 5, reach: 1, size: 0.26f, seconds: 1),
            Twinkles(count: 10, reach: 0.8f, size: 0.38f).InColors(Color.White, Gold, Frost)
        );
}
