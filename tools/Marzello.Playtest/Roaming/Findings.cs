using System.Text.Json;

namespace Marzello.Playtest.Roaming;

/// <summary>What outings have met with, added up.</summary>
public sealed class Findings
{
    public double Minutes { get; set; }

    public int Faults { get; set; }

    /// <summary>How often things happened: outings, swaps, restarts.</summary>
    public SortedDictionary<string, int> Counts { get; init; } = [];

    /// <summary>The highest readings of the <see cref="GrowthWatch"/>.</summary>
    public SortedDictionary<string, int> Peaks { get; init; } = [];

    /// <summary>The screens, popups and overlays that were seen, named as in <see cref="Sight"/>.</summary>
    public SortedSet<string> Places { get; init; } = [];

    public SortedSet<string> ControlsTapped { get; init; } = [];

    public static Findings FromJson(string line) => JsonSerializer.Deserialize<Findings>(line)!;

    public void Count(string what, int times = 1) => Counts[what] = Counts.GetValueOrDefault(what) + times;

    public void NotePeak(string what, int reading) =>
        Peaks[what] = Math.Max(Peaks.GetValueOrDefault(what), reading);

    public void Add(Findings more)
    {
        Minutes += more.Minutes;
        Faults += more.Faults;
        foreach (var (what, times) in more.Counts)
            Count(what, times);
        foreach (var (what, reading) in more.Peaks)
            NotePeak(what, reading);
        Places.UnionWith(more.Places);
        ControlsTapped.UnionWith(more.ControlsTapped);
    }

    public string ToJson() => JsonSerializer.Serialize(this);

    public override string ToString()
    {
        var missed = Sight.EveryPlace.Except(Places).DefaultIfEmpty("nothing");
        return $"""
            {Minutes:0} minutes, {Faults} faults
            Done: {List(Counts)}
            Most alive on the map: {List(Peaks)}
            Tapped {ControlsTapped.Count} different controls; saw {string.Join(", ", Places)}
            Never saw: {string.Join(", ", missed)}
            """;
    }

    private static string List(SortedDictionary<string, int> figures) =>
        string.Join(", ", figures.Select(figure => $"{figure.Value} {figure.Key}"));
}
