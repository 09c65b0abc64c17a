/*
 * Holds the counts of one or more attempts at a stage. Of turns a single attempt into a tally of
 * one run, Plus adds tallies up, and the JSON pair carries one as a line of text, with the same
 * options in both directions.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marzello.Playtest.Playing;

/// <summary>The attempts at one stage, summed. As JSON it is a line of the verb "play".</summary>
/// <param name="TwoStars">Clears that earned two stars or more.</param>
/// <param name="ThreeStars">Clears that earned three.</param>
/// <param name="Seconds">Wall-clock time spent playing.</param>
public sealed record Tally(
    string Stage,
    int Runs = 0,
    int Cleared = 0,
    int Failed = 0,
    int Stuck = 0,
    int Errors = 0,
    long Frames = 0,
    double Seconds = 0,
    int TwoStars = 0,
    int ThreeStars = 0
)
{
    /// <summary>
    /// Worked out from two other counts, so it is kept out of the JSON.
    /// </summary>
    [JsonIgnore]
    public bool HasFaults => Stuck + Errors > 0;

    /// <summary>
    /// Errors counts every error of the attempt, so it can exceed Runs. A clear with three stars
    /// counts under both TwoStars and ThreeStars.
    /// </summary>
    public static Tally Of(string stage, AttemptResult attempt, TimeSpan took) =>
        new(
            stage,
            Runs: 1,
            Cleared: attempt.Outcome == Outcome.Cleared ? 1 : 0,
            Failed: attempt.Outcome == Outcome.Failed ? 1 : 0,
            Stuck: attempt.Outcome == Outcome.Stuck ? 1 : 0,
            attempt.Errors.Count,
            attempt.Frames,
            took.TotalSeconds,
            TwoStars: attempt.Stars >= 2 ? 1 : 0,
            ThreeStars: attempt.Stars >= 3 ? 1 : 0
        );

    public static Tally FromJson(string line) =>
        JsonSerializer.Deserialize<Tally>(line, JsonSerializerOptions.Web)!;

    /// <summary>
    /// Keeps this tally's stage name and ignores the other's.
    /// </summary>
    public Tally Plus(Tally other) =>
        new(
            Stage,
            Runs + other.Runs,
            Cleared + other.Cleared,
            Failed + other.Failed,
            Stuck + other.Stuck,
            Errors + other.Errors,
            Frames + other.Frames,
            Seconds + other.Seconds,
            TwoStars + other.TwoStars,
            ThreeStars + other.ThreeStars
        );

    public string ToJson() =>
        JsonSerializer.Serialize(this with { Seconds = Math.Round(Seconds, 3) }, JsonSerializerOptions.Web);

    /// <summary>
    /// The floors of 1 run and 0.001 seconds keep an empty tally from dividing by zero. Fifty
    /// seconds' worth of frames played in two seconds shows as 25 times real time.
    /// </summary>
    public override string ToString() =>
        $"{Stage, -8} {Runs, 6} runs {100.0 * Cleared / Math.Max(Runs, 1), 4:0}% cleared {Stuck, 4} stuck {Errors, 4} errors "
        + $"{Frames / (double)Clock.FramesPerSecond / Math.Max(Seconds, 0.001), 6:0} times real time";
}
