namespace Marzello.Game.Core;

public static class ListExtension
{
    /// <summary>A uniformly drawn element, from the rules' stream. The list must not be empty.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> target) => target[Rng.Rules.Range(0, target.Count)];
}
