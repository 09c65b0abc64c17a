namespace Marzello.Game.Core;

/// <summary>Endless decoration that runs only while its node is on, unlike a looping tween.</summary>
/// <param name="pose">Given the seconds since the node was switched on.</param>
public sealed class IdleMotion(Action<float> pose) : Component
{
    private double began;

    /// <summary>A sine between −1 and 1 that starts at 0.</summary>
    public static float Wave(float seconds, float period) => MathF.Sin(seconds / period * MathF.Tau);

    protected override void OnEnable() => began = Clock.RealTime;

    protected override void OnAnimate() => pose((float)(Clock.RealTime - began));
}
