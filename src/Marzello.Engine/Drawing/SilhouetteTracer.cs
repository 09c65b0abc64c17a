using System.Runtime.CompilerServices;

namespace Marzello.Engine;

/// <summary>
/// Finds a picture's <see cref="Silhouette"/>. Filtering blends each pixel with its neighbours, so paint counts as
/// one pixel wider than it is, and what is opaque as one pixel narrower.
/// </summary>
internal sealed class SilhouetteTracer(uint[] pixels, int width)
{
    private const int MinBandHeight = 24;
    private const int MaxBands = 10;

    /// <summary>Clear pixels that cost as much to fill as one more patch does to draw.</summary>
    private const int PatchCost = 700;

    private const uint Opaque = 0xFF000000;

    private readonly int height = pixels.Length / width;

    public Silhouette Trace()
    {
        var patches = new List<Rect>();
        var bandHeight = Math.Max(MinBandHeight, height / MaxBands + 1);
        for (var top = 1; top < height - 1; top += bandHeight)
            foreach (var run in PaintedRuns(top, Math.Min(top + bandHeight, height - 1)))
                patches.Add(run);
        while (JoinTwo(patches)) { }
        return new Silhouette(
            patches.Count > 0 ? ToFractions(patches.Aggregate(Rect.Union)) : default,
            [.. patches.Select(ToFractions)],
            ToFractions(LargestOpaque())
        );
    }

    /// <summary>Joins a pair of patches if that adds few clear pixels and runs into no third.</summary>
    private static bool JoinTwo(List<Rect> patches)
    {
        for (var first = 0; first < patches.Count; first++)
        for (var second = first + 1; second < patches.Count; second++)
        {
            var joined = Rect.Union(patches[first], patches[second]);
            var added = joined.Area - patches[first].Area - patches[second].Area;
            if (added > PatchCost || patches.Count(joined.Overlaps) > 2)
                continue;
            patches[first] = joined;
            patches.RemoveAt(second);
            return true;
        }
        return false;
    }

    /// <summary>The stretches of a band of rows that have paint, from left to right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private List<Rect> PaintedRuns(int top, int bottom)
    {
        var runs = new List<Rect>();
        var band = new Rect(new Vector2(1, top), new Vector2(width - 1, bottom));
        for (var x = 0; x < width; x++)
        {
            var (first, last) = (top - 1, bottom);
            while (first <= last && pixels[first * width + x] == 0)
                first++;
            if (first > last)
                continue;
            while (pixels[last * width + x] == 0)
                last--;
            var column = band.Intersect(
                new Rect(new Vector2(x - 1, first - 1), new Vector2(x + 2, last + 2))
            );
            if (runs.Count > 0 && (column.Min.X - runs[^1].Max.X) * (bottom - top) <= PatchCost)
                runs[^1] = Rect.Union(runs[^1], column);
            else
                runs.Add(column);
        }
        return runs;
    }

    /// <summary>Row by row, widens the opaque column that ends at each pixel as far as its neighbours allow.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Rect LargestOpaque()
    {
        var (best, bestArea) = (default(Rect), 0);
        var heights = new int[width + 1];
        var rising = new int[width + 1];
        for (var y = 0; y < height; y++)
        {
            var count = 0;
            for (var x = 0; x <= width; x++)
            {
                heights[x] = x < width && pixels[y * width + x] >= Opaque ? heights[x] + 1 : 0;
                while (count > 0 && heights[rising[count - 1]] >= heights[x])
                {
                    var tall = heights[rising[--count]];
                    var left = count > 0 ? rising[count - 1] + 1 : 0;
                    var area = Math.Max(0, tall - 2) * (x - left - 2);
                    if (area > bestArea)
                        (best, bestArea) = (
                            new Rect(new Vector2(left + 1, y + 2 - tall), new Vector2(x - 1, y)),
                            area
                        );
                }
                rising[count++] = x;
            }
        }
        return best;
    }

    private Rect ToFractions(Rect area)
    {
        var inner = new Vector2(width - 2, height - 2);
        return new Rect(
            new Vector2(area.Min.X - 1, height - 1 - area.Max.Y) / inner,
            new Vector2(area.Max.X - 1, height - 1 - area.Min.Y) / inner
        );
    }
}
