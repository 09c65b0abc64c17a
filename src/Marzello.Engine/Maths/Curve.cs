/*
 * Interpolates between timed keys with cubic Hermite pieces. AddKey keeps the list sorted with no
 * time twice, which both the binary search in FirstAfter and the divisions by time differences in
 * Evaluate and Slope rely on. A curve without keys evaluates to 0.
 */
namespace Marzello.Engine;

/// <summary>A smooth curve through keys, level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly List<CurveKey> keys = [];

    public Curve(params ReadOnlySpan<(float Time, float Value)> points)
    {
        foreach (var (time, value) in points)
            AddKey(time, value);
    }

    /// <summary>Adds a key unless there is one at that time.</summary>
    /// <param name="slope">The tangent; by default it follows the neighbouring keys.</param>
    public Curve AddKey(float time, float value, float? slope = null)
    {
        var index = FirstAfter(time);
        if (index == 0 || keys[index - 1].Time != time)
            keys.Insert(index, new CurveKey(time, value, slope));
        return this;
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
            return 0;
        var next = FirstAfter(time);
        if (next == 0 || next == keys.Count)
            return keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // The smoothstep below is level at both keys; this term adds their slopes and vanishes at
        // t = 0 and 1. Keys (0, 0) and (1, 1) at 0.25 give 0.15625 + 0.09375 = 0.25, a straight
        // line.
        var bend = ((1 - t) * Slope(next - 1) - t * Slope(next)) * t * (1 - t) * span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    private float Slope(int index)
    {
        // An end key stands in for its missing neighbour, so its slope is that of its one segment.
        var (before, after) = (keys[Math.Max(index - 1, 0)], keys[Math.Min(index + 1, keys.Count - 1)]);
        return keys[index].Slope ?? (after.Value - before.Value) / (after.Time - before.Time);
    }

    /// <summary>
    /// Gives the index of the first key later than the time, or the count if none is.
    /// </summary>
    private int FirstAfter(float time)
    {
        var (low, high) = (0, keys.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (keys[middle].Time <= time)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    private readonly record struct CurveKey(float Time, float Value, float? Slope);
}
