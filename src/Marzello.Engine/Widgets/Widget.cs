namespace Marzello.Engine;

/// <summary>A graphic that fills a rectangle of the interface.</summary>
public abstract class Widget : Graphic
{
    public Vector2 Size { get; set; }

    /// <summary>The point of the rectangle that lies on the node, in fractions from its lower-left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area => new(-Pivot * Size, (Vector2.One - Pivot) * Size);
}
