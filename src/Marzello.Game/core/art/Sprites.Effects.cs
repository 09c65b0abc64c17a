/*
 * Names the effect pictures as plain strings; nothing is loaded or checked here. A picture that
 * stands alone is a constant, while a family is an array filled once, when the class is
 * initialised, by FxShapes or FxColors. Those two helpers hold the naming rule, so a renamed or
 * added picture must still fit the suffixes they build. The families with both colours and shapes
 * chain the helpers, colour first.
 */
namespace Marzello.Game.Core;

// The pictures of resources/Art/effects.
public static partial class Sprites
{
    // White, for tinting
    public const string FxGlow = "fx_glow";
    public const string FxFlash = "fx_flash";
    public const string FxFlare = "fx_flare";
    public const string FxRays = "fx_rays";
    public const string FxRing = "fx_ring";
    public const string FxShockwave = "fx_shockwave";
    public const string FxSparkle = "fx_sparkle";
    public const string FxStar = "fx_star";
    public const string FxDot = "fx_dot";
    public const string FxSpark = "fx_spark";
    public const string FxSwirl = "fx_swirl";
    public const string FxBubble = "fx_bubble";
    public const string FxHeart = "fx_heart";
    public const string FxTarget = "fx_target";

    // In their own colours
    public const string FxCombine = "fx_combine";
    public const string FxBlast = "fx_blast";
    public const string FxRainbowRing = "fx_rainbow_ring";
    public const string FxStarGold = "fx_star_gold";
    public const string FxWisp = "fx_wisp";
    public const string FxCog = "fx_cog";
    public const string FxCork = "fx_cork";
    public const string FxJamSplat = "fx_jam_splat";
    public const string FxCreamSplat = "fx_cream_splat";

    /// <summary>
    /// The length of each shape family, and the step from one colour to the next in FxShards and
    /// FxCrackers. Raising it makes the arrays name a further picture for every stem, so all those
    /// pictures must exist.
    /// </summary>
    public const int FxShapeCount = 3;

    // Three shapes each
    public static readonly string[] FxSmoke = FxShapes("fx_smoke");
    /// <summary>
    /// Index 0 holds shape 1, since the names count from 1 and the array from 0.
    /// </summary>
    public static readonly string[] FxConfetti = FxShapes("fx_confetti");
    public static readonly string[] FxLightning = FxShapes("fx_lightning");
    public static readonly string[] FxSprinkles = FxShapes("fx_sprinkle");
    public static readonly string[] FxBread = FxShapes("fx_bread");
    public static readonly string[] FxWafer = FxShapes("fx_wafer");
    public static readonly string[] FxCake = FxShapes("fx_cake");
    public static readonly string[] FxDonut = FxShapes("fx_donut");
    public static readonly string[] FxSpiral = FxShapes("fx_spiral");
    public static readonly string[] FxIce = FxShapes("fx_ice");
    public static readonly string[] FxGlass = FxShapes("fx_glass");
    public static readonly string[] FxLolly = FxShapes("fx_lolly");
    public static readonly string[] FxJam = FxShapes("fx_jam");
    public static readonly string[] FxCream = FxShapes("fx_cream");
    public static readonly string[] FxLeaves = FxShapes("fx_leaf");

    // One for each colour, red first
    public static readonly string[] FxOrbs = FxColors("fx_orb");
    public static readonly string[] FxBeams = FxColors("fx_beam");
    public static readonly string[] FxShots = FxColors("fx_shot");

    // Three shapes for each colour
    public static readonly string[] FxShards = [.. FxColors("fx_shard").SelectMany(FxShapes)];
    public static readonly string[] FxCrackers = [.. FxColors("fx_cracker").SelectMany(FxShapes)];

    /// <summary>
    /// Shape numbers have no leading zero: "fx_smoke" gives "fx_smoke_1", "fx_smoke_2" and
    /// "fx_smoke_3".
    /// </summary>
    private static string[] FxShapes(string stem) =>
        [.. Enumerable.Range(1, FxShapeCount).Select(shape => $"{stem}_{shape}")];

    /// <summary>
    /// Colour numbers are padded to two digits and run from 01 to MatchDefine.MaxColor, so "fx_orb"
    /// starts with "fx_orb_01".
    /// </summary>
    private static string[] FxColors(string stem) =>
        [.. Enumerable.Range(1, MatchDefine.MaxColor).Select(color => $"{stem}_{color:00}")];
}
