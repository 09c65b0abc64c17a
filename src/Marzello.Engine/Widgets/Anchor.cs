namespace Marzello.Engine;

/// <summary>Keeps its node at a distance from a side of the window. The node's parent must be centred.</summary>
/// <param name="side">−1 for the left edge, 1 for the right.</param>
/// <param name="inset">Interface units inwards from that edge.</param>
/// <param name="widest">The window counts as no wider than this, which keeps controls near the middle.</param>
public sealed class Anchor(int side, float inset, float widest = float.MaxValue) : Component
{
    protected override void OnEnable() => OnAnimate();

    protected override void OnAnimate() =>
        Node.LocalPosition = Node.LocalPosition with
        {
            X = side * (Math.Min(Screen.Size.X, widest) / 2 - inset),
        };
}
