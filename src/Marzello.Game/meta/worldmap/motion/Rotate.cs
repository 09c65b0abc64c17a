/*
 * Turns its node by elapsed time, so the pace does not depend on the frame rate.
 */
namespace Marzello.Game.Meta;

/// <summary>Spins its node.</summary>
public sealed class Rotate(float degreesPerSecond) : Component
{
    public float speed = degreesPerSecond;

    protected override void OnFrame() => Node.Rotation = (Node.Rotation + speed * Clock.Delta) % 360;
}
