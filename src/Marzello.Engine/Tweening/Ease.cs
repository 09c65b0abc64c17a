namespace Marzello.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The "in" form of each family, in the order of <see cref="Ease"/>; the other two are its mirror images.</summary>
    private static readonly Func<float, float>[] Families =
    [
        t => 1 - float.CosPi(t / 2),
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => float.Exp2(10 * (t - 1)),
        t => t * t * ((Overshoot + 1) * t - Overshoot),
        t => float.Exp2(10 * (t - 1)) * float.CosPi((t - 1) / 0.15f),
        t => 1 - Bounce(1 - t),
    ];

    /// <summary>The progress at <paramref name="t"/>, which is clamped to 0…1.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);
        var (family, form) = Math.DivRem(ease - Ease.InSine, 3);
        var easeIn = Families[family];
        return form switch
        {
            0 => easeIn(t),
            1 => 1 - easeIn(1 - t),
            _ => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2,
        };
    }

    // One fall and three hops, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peak, height) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (time - peak) * (time - peak);
    }
}
