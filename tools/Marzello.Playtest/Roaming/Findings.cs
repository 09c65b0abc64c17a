/*
 * Collects what outings report, to be printed or passed between processes as one line of JSON.
 * ToJson and FromJson both use the serializer's default options and must go on matching. Add
 * merges another set into this one and leaves the other unchanged.
 */
using System.Text.Json;

namespace Marzello.Playtest.Roaming;

/// <summary>What outings have met with, added up.</summary>
public sealed class Findings
{
    public double Minutes { get; set; }

    public int Faults { get; set; }

    /// <summary>How often things happened: outings, swaps, restarts.</summary>
    public Figures Counts { get; init; } = [];

    /// <summary>The highest readings of the <see cref="GrowthWatch"/>.</summary>
    public Figures Peaks { get; init; } = [];

    /// <summary>How often each screen, popup and overlay was seen.</summary>
    public Figures Visits { get; init; } = [];

    public SortedSet<string> ControlsTapped { get; init; } = [];

    public static Findings FromJson(string line) => JsonSerializer.Deserialize<Findings>(line)!;

    public void Add(Findings more)
    {
        Minutes += more.Minutes;
        Faults += more.Faults;
        foreach (var (what, times) in more.Counts)
            Counts.Raise(what, times);
        // Peaks are merged by the higher reading, not summed: 300 and 500 give 500.
        foreach (var (what, reading) in more.Peaks)
            Peaks.RaiseTo(what, reading);
        foreach (var (place, times) in more.Visits)
            Visits.Raise(place, times);
        ControlsTapped.UnionWith(more.ControlsTapped);
    }

    public string ToJson() => JsonSerializer.Serialize(this);

    public override string ToString()
    {
        // Takes the visited places from the list of known ones; when none is left, the report
        // reads "Never saw: nothing".
        var missed = Sight.EveryPlace.Except(Visits.Keys).DefaultIfEmpty("nothing");
        return $"""
            {Minutes:0} minutes, {Faults} faults
            Done: {Counts}; {ControlsTapped.Count} different controls tapped
            Most alive on the map: {Peaks}
            Saw: {Visits}
            Never saw: {string.Join(", ", missed)}
            """;
    }
}
