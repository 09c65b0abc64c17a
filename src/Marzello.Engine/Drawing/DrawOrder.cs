namespace Marzello.Engine;

/// <summary>Where something lies in the picture; a greater order is on top. Drawing and touching share it.</summary>
/// <param name="Sequence">The place in a walk of the tree, which settles ties.</param>
internal readonly record struct DrawOrder(int Camera, int Panel, float Z, int Depth, int Sequence)
    : IComparable<DrawOrder>
{
    public int CompareTo(DrawOrder other) =>
        Camera != other.Camera ? Camera.CompareTo(other.Camera)
        : Panel != other.Panel ? Panel.CompareTo(other.Panel)
        : Z != other.Z ? other.Z.CompareTo(Z)
        : Depth != other.Depth ? Depth.CompareTo(other.Depth)
        : Sequence.CompareTo(other.Sequence);
}
