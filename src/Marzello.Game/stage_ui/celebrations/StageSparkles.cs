namespace Marzello.Game.StageUi;

/// <summary>The stage screen's particles. They are the board's sprays, enlarged to interface units.</summary>
public static class StageSparkles
{
    private const float Unit = GameScene.BoardUnit;

    /// <summary>A few golden stars that spring out whenever the node above is switched on.</summary>
    public static ParticleEmitter Glitter(float reach) =>
        OnShowing(Sprays.Scatter([Sprites.FxStarGold], count: 8, reach * 1.6f / Unit, size: 0.16f));

    /// <summary>A shower of confetti, likewise.</summary>
    public static ParticleEmitter Confetti(int count, float reach) =>
        OnShowing(
            Sprays
                .Scatter(Sprites.FxConfetti, count, reach / Unit, size: 0.22f, seconds: 1)
                .InColors(Sprays.Rainbow)
        );

    /// <summary>A star with a tail. It lasts a flight, and then swells away.</summary>
    public static Node FlyingStar()
    {
        const float flight = 0.5f;
        const float life = 0.7f;
        var star = Node.Group("Star", Kit.Glow(130), new Image(UiSprites.Star, 62));
        var fade = new Clip(life).Scale(star, (flight, 1), (life, 1.7f)).Alpha(star, (flight, 1), (life, 0));
        var tail = Sprays
            .Trail(Sprites.FxSparkle, rate: 70, size: 0.36f, flight, scatter: 0.12f)
            .Tinted(Sprays.Gold);
        return Node.Group("BonusStar", OnShowing(tail), star).With(new Animator(fade), new AnimatorRestore());
    }

    /// <summary>Where a star sets off. Its user scales it by <see cref="GameScene.BoardUnit"/>.</summary>
    public static Node LaunchBurst() =>
        new ParticleManager(
            Sprays.Wave(Sprites.FxRing, 1.6f, 0.35f).Tinted(Sprays.Gold),
            Sprays.Twinkles(6, reach: 0.7f)
        );

    public static Node Entrance() =>
        Node.Group("Entrance", Kit.Glow(640), Kit.Sunburst(620), Confetti(70, reach: 420).At(0, 120))
            .With(new BaseRestore());

    private static ParticleEmitter OnShowing(ParticleEmitter spray)
    {
        spray.PlaysOnEnable = true;
        return spray.Scaled(Unit);
    }
}
