using Marzello.Playtest.Playing;

namespace Marzello.Playtest.Balancing;

/// <summary>
/// Attempts at one stage with the most moves that any stage may have. The bot hardly looks at its move
/// counter, so they tell how it would have fared with every smaller limit too.
/// </summary>
public sealed class Survey(IReadOnlyList<AttemptResult> attempts)
{
    public const int FewestMoves = 12;
    public const int MostMoves = 45;

    public double RateWith(int moves) => ShareOf(attempt => attempt.ClearedWithin(moves));

    /// <summary>The limit whose clear rate is nearest to the aim; of several, the smallest.</summary>
    public int MovesFor(double aim) =>
        Enumerable
            .Range(FewestMoves, MostMoves - FewestMoves + 1)
            .MinBy(moves => Math.Abs(RateWith(moves) - aim));

    /// <summary>Attempts that a time bomb or a board without swaps ended before the limit did.</summary>
    public double CutShortWith(int moves) =>
        ShareOf(attempt => !attempt.Cleared && attempt.MovesUsed < moves);

    /// <summary>The moves within which a share of the attempts cleared; null when they never did.</summary>
    public int? MovesNeededBy(double share) =>
        Enumerable.Range(1, MostMoves).Cast<int?>().FirstOrDefault(moves => RateWith(moves!.Value) >= share);

    private double ShareOf(Func<AttemptResult, bool> counts) =>
        attempts.Count(counts) / (double)attempts.Count;
}
