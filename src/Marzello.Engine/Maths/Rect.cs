namespace Marzello.Engine;

/// <summary>An upright rectangle between its smallest and its largest corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Contains(Rect other) =>
        other.Min.X >= Min.X && other.Max.X <= Max.X && other.Min.Y >= Min.Y && other.Max.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The rectangle between the images of two opposite corners; exact unless the transform turns.</summary>
    public Rect Transform(Matrix3x2 transform)
    {
        var (first, second) = (Vector2.Transform(Min, transform), Vector2.Transform(Max, transform));
        return new Rect(Vector2.Min(first, second), Vector2.Max(first, second));
    }
}
