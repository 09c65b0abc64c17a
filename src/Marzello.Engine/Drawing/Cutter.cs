namespace Marzello.Engine;

/// <summary>Takes convex polygons from back to front.</summary>
internal interface IPolygonSink
{
    void AddConvex(int texture, ReadOnlySpan<Corner> polygon);
}

/// <summary>
/// Clips and masks by cutting the polygons themselves. That needs no stencil or scissor state, so it breaks no
/// batch, and a software rasteriser never fills a pixel that is then thrown away.
/// </summary>
internal sealed class Cutter
{
    /// <summary>A quad cut along all four upright directions has at most eight corners; the rest is for rounding.</summary>
    private const int MaxCorners = 16;
    private const int Sides = 4;

    /// <summary>Pixels by which a polygon may reach into a mask uncut, so that neighbours are not split into slivers.</summary>
    private const float Graze = 0.01f;

    public IPolygonSink Sink { get; set; } = null!;

    public Rect Clip { get; set; }

    public List<Rect> Masks { get; } = [];

    public void Emit(int texture, ReadOnlySpan<Corner> polygon)
    {
        var bounds = BoundsOf(polygon);
        if (Clip.Contains(bounds))
            EmitUnmasked(texture, polygon, 0);
        else if (Clip.Overlaps(bounds))
            EmitClipped(texture, polygon, 0);
    }

    private void EmitClipped(int texture, ReadOnlySpan<Corner> polygon, int side)
    {
        if (side == Sides)
            EmitUnmasked(texture, polygon, 0);
        else
            EmitClipped(
                texture,
                Cut(polygon, Clip, side, keepInside: true, stackalloc Corner[MaxCorners]),
                side + 1
            );
    }

    private void EmitUnmasked(int texture, ReadOnlySpan<Corner> polygon, int firstMask)
    {
        if (polygon.Length < 3)
            return;
        var bounds = BoundsOf(polygon);
        var core = new Rect(bounds.Min + new Vector2(Graze), bounds.Max - new Vector2(Graze));
        for (var i = firstMask; i < Masks.Count; i++)
        {
            if (!Masks[i].Overlaps(core))
                continue;
            EmitAround(texture, polygon, i, 0);
            return;
        }
        Sink.AddConvex(texture, polygon);
    }

    /// <summary>Peels off what lies beyond each side of a mask; what is left after the fourth is hidden.</summary>
    private void EmitAround(int texture, ReadOnlySpan<Corner> polygon, int mask, int side)
    {
        if (side == Sides || polygon.Length < 3)
            return;
        Span<Corner> buffer = stackalloc Corner[MaxCorners];
        EmitUnmasked(texture, Cut(polygon, Masks[mask], side, keepInside: false, buffer), mask + 1);
        EmitAround(texture, Cut(polygon, Masks[mask], side, keepInside: true, buffer), mask, side + 1);
    }

    private static Span<Corner> Cut(
        ReadOnlySpan<Corner> polygon,
        Rect area,
        int side,
        bool keepInside,
        Span<Corner> kept
    )
    {
        var (axis, count) = (side / 2, 0);
        var edge = side % 2 == 0 ? area.Min[axis] : area.Max[axis];
        var sign = (side % 2 == 0) == keepInside ? 1 : -1;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (
                sign * (from.Position[axis] - edge),
                sign * (to.Position[axis] - edge)
            );
            if (fromDepth > 0)
                kept[count++] = from;
            if (fromDepth > 0 == toDepth > 0)
                continue;
            var t = fromDepth / (fromDepth - toDepth);
            var crossing = Vector2.Lerp(from.Position, to.Position, t);
            crossing[axis] = edge;
            kept[count++] = new Corner(
                crossing,
                Vector2.Lerp(from.Uv, to.Uv, t),
                Vector4.Lerp(from.Color, to.Color, t)
            );
        }
        return kept[..count];
    }

    public static Rect BoundsOf(ReadOnlySpan<Corner> polygon)
    {
        var (min, max) = (polygon[0].Position, polygon[0].Position);
        foreach (ref readonly var corner in polygon)
            (min, max) = (Vector2.MinNative(min, corner.Position), Vector2.MaxNative(max, corner.Position));
        return new Rect(min, max);
    }
}
