/*
 * Adds weighted and unweighted draws to the generator, each using up one number.
 */
namespace Marzello.Playtest.Roaming;

/// <summary>Random choices.</summary>
internal static class Whims
{
    public static bool Chance(this Rng whim, float share) => whim.Value < share;

    public static T Pick<T>(this Rng whim, IReadOnlyList<T> choices) => choices[whim.Range(0, choices.Count)];

    public static T Pick<T>(this Rng whim, IReadOnlyList<T> choices, Func<T, float> weightOf)
    {
        var weights = choices.Select(weightOf).ToList();
        // With weights 12 and 10, a value of 0.5 leaves 11, which the first weight already takes
        // below zero.
        var left = whim.Value * weights.Sum();
        for (var index = 0; index < choices.Count; index++)
            if ((left -= weights[index]) < 0)
                return choices[index];
        // Reached when rounding leaves a remainder; skips choices of zero weight.
        return choices[weights.FindLastIndex(weight => weight > 0)];
    }
}
