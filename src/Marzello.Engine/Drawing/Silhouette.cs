namespace Marzello.Engine;

/// <summary>
/// Where a picture has paint and where it is opaque, in fractions as in <see cref="Canvas.Whole"/>. A software
/// rasteriser pays as much for a clear or hidden pixel as for one that shows, so the canvas leaves those out.
/// </summary>
/// <param name="Bounds">Holds all the paint.</param>
/// <param name="Patches">Rectangles that hold all the paint between them, and do not overlap.</param>
/// <param name="Solid">A rectangle through which nothing shows; it may be empty.</param>
public sealed record Silhouette(Rect Bounds, Rect[] Patches, Rect Solid)
{
    /// <summary>That of a flat colour.</summary>
    public static readonly Silhouette Full = new(Canvas.Whole, [Canvas.Whole], Canvas.Whole);

    /// <summary>Holds for any picture.</summary>
    public static readonly Silhouette Unknown = Full with { Solid = default };

    /// <param name="pixels">Premultiplied, rows from the top, inside a one-pixel ring that repeats the edge.</param>
    public static Silhouette Of(uint[] pixels, int width) => new SilhouetteTracer(pixels, width).Trace();
}
