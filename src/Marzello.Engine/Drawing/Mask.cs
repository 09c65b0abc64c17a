namespace Marzello.Engine;

/// <summary>
/// An upright hole in what its camera draws behind it, through which earlier cameras show. Within a
/// <see cref="UiPanel"/> it cuts only that panel's graphics.
/// </summary>
public sealed class Mask(Rect area = default) : Graphic
{
    /// <summary>In the node's own space.</summary>
    public Rect Area { get; set; } = area;

    /// <summary>The hole's depth relative to its node.</summary>
    public float Z { get; set; }

    /// <summary>How far behind itself it hides things. A short reach hides one plane and spares what lies under it.</summary>
    public float Reach { get; set; } = float.PositiveInfinity;

    protected internal override void Draw(Canvas canvas) { }
}
