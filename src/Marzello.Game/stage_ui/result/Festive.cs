namespace Marzello.Game.StageUi;

/// <summary>The particles that celebrate a clear, in interface units.</summary>
internal static class Festive
{
    /// <summary>Falls from above the window for a while, each time it is switched on.</summary>
    public static ParticleEmitter ConfettiRain() =>
        new ParticleEmitter(Sprites.FxConfetti)
        {
            PlaysOnEnable = true,
            Duration = 2,
            Rate = 45,
            Box = new Vector2(900, 0),
            Direction = (250, 290),
            Speed = (220, 420),
            Gravity = 60,
            Lifetime = (2.2f, 3),
            Size = (16, 28),
            Rotation = (0, 360),
            Spin = (-300, 300),
            Tints = Sprays.Rainbow,
        }.At(0, Screen.DesignHeight / 2 + 20);

    /// <summary>A party popper that shoots towards <paramref name="degrees"/> when it is switched on.</summary>
    public static ParticleEmitter ConfettiShot(float degrees, float delay) =>
        new(Sprites.FxConfetti)
        {
            PlaysOnEnable = true,
            Delay = delay,
            Burst = 60,
            Direction = (degrees - 22, degrees + 22),
            Speed = (700, 2100),
            Drag = 2.4f,
            Gravity = 380,
            Lifetime = (1.2f, 1.7f),
            Size = (18, 30),
            Rotation = (0, 360),
            Spin = (-500, 500),
            Tints = Sprays.Rainbow,
        };

    /// <summary>Little stars that fly apart when it is played.</summary>
    public static ParticleEmitter StarBurst(int count = 22) =>
        new(Sprites.FxStarGold, Sprites.FxSparkle)
        {
            Burst = count,
            Radius = (10, 40),
            Speed = (320, 760),
            Drag = 4,
            Gravity = 260,
            Lifetime = (0.5f, 0.9f),
            Size = (22, 46),
            Spin = (-320, 320),
        };

    /// <summary>Glints that come and go over an area for as long as it is on.</summary>
    public static ParticleEmitter Twinkle(float width, float height, float rate = 2.5f) =>
        new(Sprites.FxSparkle)
        {
            PlaysOnEnable = true,
            Loops = true,
            Rate = rate,
            Box = new Vector2(width, height),
            Lifetime = 0.7f,
            Size = (26, 44),
            Spin = 90,
            SizeOverLife = new Curve((0, 0), (0.4f, 1), (1, 0)),
        };
}
