using Marzello.Playtest.Authoring;

namespace Marzello.Playtest.Balancing;

/// <summary>What tuning found out about one stage.</summary>
/// <param name="Rate">The clear rate with the chosen move limit.</param>
public sealed record Finding(int Stage, Band Band, double Aim, double Rate)
{
    public const string Heading = "stage band    moves  aim rate  cut short  moves needed by 10, 50, 90%";

    /// <summary>The shares of the attempts that <see cref="MovesNeeded"/> speaks of.</summary>
    public static readonly double[] Shares = [0.1, 0.5, 0.9];

    /// <summary>Null when the bot never cleared the stage.</summary>
    public required Tuning? Tuning { get; init; }

    public required IReadOnlyList<int?> MovesNeeded { get; init; }

    /// <summary>The share of the attempts that were lost with moves to spare.</summary>
    public required double CutShort { get; init; }

    /// <summary>Attempts that stuck or had errors.</summary>
    public required int Faults { get; init; }

    /// <summary>What the design's author has to see to; null when all is well.</summary>
    public string? Complaint =>
        Faults > 0 ? $"{Faults} attempts had faults"
        : Tuning is null ? "never cleared"
        : Rate < Band.Lowest ? "too hard"
        : Rate > Band.Highest ? "too easy"
        : null;

    public override string ToString() =>
        $"{Stage, 5} {Band.Name, -7} {Tuning?.Moves, 5} {Aim, 4:0%} {Rate, 4:0%} {CutShort, 10:0%} "
        + string.Concat(MovesNeeded.Select(moves => $"{moves?.ToString() ?? "-", 3}"))
        + $"  {Complaint}".TrimEnd();
}
