namespace Marzello.Playtest.Roaming;

/// <summary>How a monkey behaves during one outing.</summary>
/// <param name="Haste">The share of its deeds that follow the one before within a few frames.</param>
/// <param name="Diligence">How much more often than usual it gets on with the stages.</param>
/// <param name="Restarts">How much more often than usual it restarts the game.</param>
public sealed record Temper(int Minutes, float Haste, float Diligence, float Restarts)
{
    /// <summary>Leaks show only in a long run without a restart.</summary>
    private static readonly Temper Tireless = new(Minutes: 150, Haste: 0.4f, Diligence: 2, Restarts: 0);

    private static readonly (float Weight, Temper Temper)[] Kinds =
    [
        (12, new(Minutes: 15, Haste: 0.4f, Diligence: 1, Restarts: 1)),
        (10, new(Minutes: 10, Haste: 0.9f, Diligence: 0.5f, Restarts: 0.3f)),
        (6, new(Minutes: 25, Haste: 0.2f, Diligence: 5, Restarts: 1)),
        (5, new(Minutes: 10, Haste: 0.4f, Diligence: 2, Restarts: 8)),
        (1, Tireless),
    ];

    public static Temper Draw(Rng whim) => whim.Pick(Kinds, kind => kind.Weight).Temper;
}
