namespace Marzello.Game.Core;

/// <summary>Fades its node in while it is wanted, and out while it is not. It takes over the node's alpha.</summary>
public sealed class Presence(Func<bool> isWanted, float seconds = 0.25f) : Component
{
    protected override void OnEnable() => Node.Alpha = isWanted() ? 1 : 0;

    protected override void OnAnimate() =>
        Node.Alpha = Math.Clamp(Node.Alpha + (isWanted() ? 1 : -1) / (seconds * Clock.FramesPerSecond), 0, 1);
}
