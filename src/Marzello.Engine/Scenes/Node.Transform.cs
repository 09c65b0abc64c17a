namespace Marzello.Engine;

public sealed partial class Node
{
    /// <summary>The place within the parent. Depth (z) adds up the tree unscaled; a smaller z is nearer the viewer.</summary>
    public Vector3 LocalPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    /// <summary>The place in the world.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    /// <summary>A button's press feedback. It only shows, so it never fights a tween or shrinks a collider.</summary>
    internal float Squeeze { get; set; } = 1;

    internal Matrix3x2 DrawMatrix
    {
        get
        {
            var axis = Rotation == 0 ? Vector2.UnitX : Angles.Direction(Rotation);
            var (scale, place) = (Scale * Squeeze, LocalPosition);
            return new Matrix3x2(
                axis.X * scale.X,
                axis.Y * scale.X,
                -axis.Y * scale.Y,
                axis.X * scale.Y,
                place.X,
                place.Y
            );
        }
    }

    public void SetScale(float scale) => Scale = new Vector2(scale);

    /// <summary>Converts a point of this node's own space to the world.</summary>
    public Vector3 ToWorld(Vector3 point)
    {
        for (var node = this; node is not null; node = node.Parent)
            point = new Vector3(Turn(point.XY() * node.Scale, node.Rotation), point.Z) + node.LocalPosition;
        return point;
    }

    /// <summary>Converts a world point to this node's own space. An axis scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        var inParent = Parent?.ToLocal(point) ?? point;
        return new Vector3(FromParent(inParent.XY()), inParent.Z - LocalPosition.Z);
    }

    internal Vector2 FromParent(Vector2 point)
    {
        var flat = Turn(point - LocalPosition.XY(), -Rotation);
        return new Vector2(Scale.X == 0 ? 0 : flat.X / Scale.X, Scale.Y == 0 ? 0 : flat.Y / Scale.Y);
    }

    private static Vector2 Turn(Vector2 point, float degrees)
    {
        if (degrees == 0)
            return point;
        var axis = Angles.Direction(degrees);
        return new Vector2(point.X * axis.X - point.Y * axis.Y, point.X * axis.Y + point.Y * axis.X);
    }
}
