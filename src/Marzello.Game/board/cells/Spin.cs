namespace Marzello.Game.Boards;

/// <summary>Turns its node anticlockwise for as long as it is active.</summary>
internal sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnAnimate() =>
        Node.Rotation = (Node.Rotation + degreesPerSecond * Clock.Delta) % 360;
}
