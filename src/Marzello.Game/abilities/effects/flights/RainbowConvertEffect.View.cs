/*
 * Draws the flying spark: a bolt, a sparkle trail, an orb for the carried colour and a ring at the
 * landing. The parts sit under Node, so they travel with its tween. SetInfo calls Show once
 * RunTime is set, since the parts are timed by it.
 */
namespace Marzello.Game.Abilities;

public sealed partial class RainbowConvertEffect
{
    private readonly LightningBolt bolt = new();
    /// <summary>
    /// The zero duration is a filler: Show sets it to RunTime before playing.
    /// </summary>
    private readonly ParticleEmitter trail = Sprays.Trail(
        Sprites.FxSparkle,
        rate: 50,
        size: 0.24f,
        seconds: 0,
        scatter: 0.15f
    );
    private readonly ParticleEmitter landing = Sprays.Wave(Sprites.FxRing, size: 1.1f, LingerSeconds);
    private readonly ParticleEmitter WorldModule = new(Sprites.FxOrbs) { Burst = 1, Size = 0.75f };

    // Lifted over the pieces and the layers in front of them, whatever the depth of the two ends.
    public RainbowConvertEffect() =>
        Node.Add(Node.Group("Spark", bolt, trail, landing, WorldModule).At(0, 0, -1.5f));

    private void Show(ColorType color)
    {
        // Rnd cycles through MaxColor frames from frame 0; a real colour shows one frame, counted
        // from RED, so RED gives frame 0.
        var isAny = color == ColorType.Rnd;
        var tint = isAny ? Color.White : EffectManager.GetColor(color);
        (WorldModule.FirstFrame, WorldModule.FrameCount) = isAny
            ? (0, MatchDefine.MaxColor)
            : (color - ColorType.RED, 1);
        WorldModule.Lifetime = RunTime + LingerSeconds;
        trail.Duration = RunTime;
        WorldModule.Play();
        trail.Play();
        landing.Tinted(tint).After(RunTime).Play();
        bolt.Strike(tint, RunTime, LingerSeconds);
    }
}
