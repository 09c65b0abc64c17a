using System.Runtime.InteropServices;

namespace Marzello.Engine;

/// <summary>Holds a picture's polygons until all are known, and then cuts away what opaque things hide.</summary>
internal sealed class PolygonPile : IPolygonSink
{
    /// <summary>Hidden pixels that cost as much to fill as one more cut does to draw.</summary>
    private const float CutCost = 1000;

    /// <summary>Pixels by which the edges of two covers may differ and still count as one edge.</summary>
    private const float Seam = 0.002f;

    private readonly List<Corner> corners = [];
    private readonly List<Polygon> polygons = [];
    private readonly List<Cover> covers = [];
    private readonly Cutter cutter = new();

    public int Count => polygons.Count;

    void IPolygonSink.AddConvex(int texture, ReadOnlySpan<Corner> polygon)
    {
        polygons.Add(new Polygon(texture, corners.Count, polygon.Length));
        corners.AddRange(polygon);
    }

    /// <summary>Notes an area in which something opaque has been drawn.</summary>
    /// <param name="hides">How many polygons had been added before it.</param>
    public void AddCover(Rect area, int hides)
    {
        // Floor tiles and the nine parts of a panel are worth much more as one rectangle.
        for (var i = covers.Count - 1; i >= 0; i--)
        {
            if (!FormOneRectangle(covers[i].Area, area))
                continue;
            (area, hides) = (Rect.Union(covers[i].Area, area), Math.Min(covers[i].Hides, hides));
            covers.RemoveAt(i);
            i = covers.Count;
        }
        covers.Add(new Cover(area, hides));
    }

    public void MoveInto(DrawList list)
    {
        covers.RemoveAll(static cover => cover.Area.Area < CutCost);
        covers.Sort(static (first, second) => second.Area.Area.CompareTo(first.Area.Area));
        (cutter.Sink, cutter.Clip) = (list, Screen.Viewport);
        for (var index = 0; index < polygons.Count; index++)
        {
            var (texture, first, count) = polygons[index];
            var polygon = CollectionsMarshal.AsSpan(corners).Slice(first, count);
            ChooseMasks(index, Cutter.BoundsOf(polygon));
            cutter.Emit(texture, polygon);
        }
        corners.Clear();
        polygons.Clear();
        covers.Clear();
    }

    private void ChooseMasks(int polygon, Rect bounds)
    {
        cutter.Masks.Clear();
        foreach (ref readonly var cover in CollectionsMarshal.AsSpan(covers))
        {
            if (polygon >= cover.Hides || !cover.Area.Overlaps(bounds))
                continue;
            if (cover.Area.Contains(bounds) || cover.Area.Intersect(bounds).Area > CutCost)
                cutter.Masks.Add(WholePixelsOf(cover.Area));
        }
    }

    private static bool FormOneRectangle(Rect first, Rect second)
    {
        var mismatch = Vector2.MaxNative(
            Vector2.Abs(first.Min - second.Min),
            Vector2.Abs(first.Max - second.Max)
        );
        var shared = first.Intersect(second).Size;
        return (mismatch.X <= Seam && shared.Y >= -Seam) || (mismatch.Y <= Seam && shared.X >= -Seam);
    }

    /// <summary>An edge that runs through a pixel's middle may or may not be filled there.</summary>
    private static Rect WholePixelsOf(Rect area) =>
        new(
            Vector2.Round(area.Min, MidpointRounding.ToPositiveInfinity),
            Vector2.Round(area.Max, MidpointRounding.ToNegativeInfinity)
        );

    private readonly record struct Polygon(int Texture, int FirstCorner, int CornerCount);

    private readonly record struct Cover(Rect Area, int Hides);
}
