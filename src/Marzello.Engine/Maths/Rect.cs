namespace Marzello.Engine;

/// <summary>An upright rectangle between its smallest and its largest corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>0 when the corners are the wrong way round, as after intersecting rectangles that lie apart.</summary>
    public float Area => Math.Max(0, Max.X - Min.X) * Math.Max(0, Max.Y - Min.Y);

    /// <summary>The smallest rectangle that holds both.</summary>
    public static Rect Union(Rect first, Rect second) =>
        new(Vector2.MinNative(first.Min, second.Min), Vector2.MaxNative(first.Max, second.Max));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Contains(Rect other) =>
        other.Min.X >= Min.X && other.Max.X <= Max.X && other.Min.Y >= Min.Y && other.Max.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other) =>
        new(Vector2.MaxNative(Min, other.Min), Vector2.MinNative(Max, other.Max));

    /// <summary>The rectangle between the images of two opposite corners; exact unless the transform turns.</summary>
    public Rect Transform(Matrix3x2 transform)
    {
        var (first, second) = (Vector2.Transform(Min, transform), Vector2.Transform(Max, transform));
        return new Rect(Vector2.Min(first, second), Vector2.Max(first, second));
    }
}
