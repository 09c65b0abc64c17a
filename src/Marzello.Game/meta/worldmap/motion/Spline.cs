/*
 * Evaluates the curve that MotionPath follows and measures its length by adding up short chords.
 * Both work on the points as given, without any node's transform.
 */
namespace Marzello.Game.Meta;

/// <summary>The Catmull-Rom curve through some points. Each stretch between two takes an equal share of the parameter.</summary>
internal static class Spline
{
    private const int LengthSamplesPerStretch = 20;

    /// <param name="t">From 0 at the first point to 1 at the last.</param>
    public static Vector3 PointAt(ReadOnlySpan<Vector3> points, float t)
    {
        var last = points.Length - 1;
        var along = Math.Clamp(t, 0, 1) * last;
        // For four points, t = 0.5 gives along = 1.5, index 1 and u = 0.5. At t = 1 the cap keeps
        // index at 2 with u = 1, which yields the last point instead of reading past the end.
        var index = Math.Min((int)along, last - 1);
        var (from, to) = (points[index], points[index + 1]);
        var isClosed = points[0] == points[last];
        // A closed path repeats its first point at the end, so the neighbour is one further in. An
        // open end gets a mirrored point.
        var before =
            index > 0 ? points[index - 1]
            : isClosed ? points[last - 1]
            : 2 * from - to;
        var after =
            index + 1 < last ? points[index + 2]
            : isClosed ? points[1]
            : 2 * to - from;

        var u = along - index;
        var square = 2 * before - 5 * from + 4 * to - after;
        var cube = 3 * (from - to) + after - before;
        return from + 0.5f * u * (to - before + u * (square + u * cube));
    }

    public static float Length(ReadOnlySpan<Vector3> points)
    {
        // One point gives no samples and a length of 0, as GetNormalizedUV(0) needs.
        var samples = (points.Length - 1) * LengthSamplesPerStretch;
        var (length, previous) = (0f, points[0]);
        for (var sample = 1; sample <= samples; sample++)
        {
            var point = PointAt(points, sample / (float)samples);
            (length, previous) = (length + Vector3.Distance(previous, point), point);
        }
        return length;
    }
}
