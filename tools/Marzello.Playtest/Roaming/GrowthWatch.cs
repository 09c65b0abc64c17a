namespace Marzello.Playtest.Roaming;

/// <summary>
/// Finds leaks, from readings taken on the world map. Pools and popups fill up by fits and starts and then stop;
/// only a leak raises the lowest reading in one span of time after another.
/// </summary>
public sealed class GrowthWatch
{
    private const double SpanMinutes = 12;
    private const double MinutesBetweenReadings = 1;
    private const int RisesInARow = 7;

    /// <summary>A rise of no more than <c>Noise</c> from one span to the next does not count.</summary>
    private (string Name, int Noise, Func<Census, int> Read)[] Gauges =>
        [
            ("nodes", 300, census => census.Nodes),
            ("loose nodes", 0, census => census.Nodes - PooledNodes() - PopupNodes()),
            ("routines", 0, census => census.Routines),
            ("tweens", 0, census => census.Tweens),
            ("kB", 400, _ => (int)(GC.GetTotalMemory(forceFullCollection: true) / 1024)),
        ];

    /// <summary>By gauge, the lowest reading of each span so far.</summary>
    private readonly Dictionary<string, List<int>> floors = [];
    private readonly Dictionary<BackClickPop, int> firstSizes = [];
    private double spanEnd;
    private double nextReading;

    /// <returns>What keeps growing.</returns>
    public IEnumerable<string> Read(double minutes, Findings findings)
    {
        if (minutes < nextReading)
            yield break;
        nextReading = minutes + MinutesBetweenReadings;
        var isNewSpan = minutes >= spanEnd;
        if (isNewSpan)
            spanEnd = minutes + SpanMinutes;

        var census = Census.Take();
        foreach (var (name, noise, read) in Gauges)
        {
            floors.TryAdd(name, []);
            var floor = floors[name];
            var reading = read(census);
            findings.Peaks.RaiseTo(name, reading);
            if (isNewSpan && KeepsRising(floor, noise))
                yield return $"The {name} keep growing: {string.Join(", ", floor)}";
            if (isNewSpan)
                floor.Add(reading);
            else
                floor[^1] = Math.Min(floor[^1], reading);
        }
    }

    private static bool KeepsRising(List<int> floor, int noise) =>
        floor.Count > RisesInARow
        && Enumerable.Range(1, RisesInARow).All(back => floor[^back] > floor[^(back + 1)] + noise);

    /// <summary>What the popups built so far had when first seen, so that only later growth counts.</summary>
    private int PopupNodes()
    {
        foreach (var popup in Popup_Manager.INSTANCE.popup_list.Built)
            firstSizes.TryAdd(popup, popup.Node.Subtree().Count());
        return firstSizes.Values.Sum();
    }

    private static int PooledNodes() =>
        ObjectPool.Instance.Copies.SelectMany(copy => copy.Subtree()).Distinct().Count();
}
