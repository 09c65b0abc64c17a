namespace Marzello.Game.Meta;

/// <summary>The glitter of the world map and the title.</summary>
internal static class MapSparkles
{
    private static readonly Color[] Tints = [Color.White, Palette.Butter, Palette.Gold];
    private static readonly Curve Twinkle = new((0, 0), (0.25f, 1), (1, 0));

    /// <summary>Flies apart once when played.</summary>
    public static ParticleEmitter Burst(int count, float speed) =>
        new(UiSprites.Sparkle)
        {
            Burst = count,
            Speed = (speed / 2, speed),
            Drag = 3.5f,
            Lifetime = (0.5f, 0.9f),
            Size = (26, 54),
            Spin = (-180, 180),
            Tints = Tints,
            SizeOverLife = Twinkle,
        };

    /// <summary>Twinkles here and there in an area for as long as it is switched on.</summary>
    public static ParticleEmitter Field(float width, float height, float perSecond) =>
        new(UiSprites.Sparkle)
        {
            PlaysOnEnable = true,
            Loops = true,
            Rate = perSecond,
            Box = new Vector2(width, height),
            Lifetime = (0.7f, 1.2f),
            Size = (20, 42),
            Spin = (-60, 60),
            Tints = Tints,
            SizeOverLife = Twinkle,
        };
}
