/*
 * Holds the tweens that have been made, steps them on each Advance and then drops those that have
 * ended or that a sequence now drives.
 */
namespace Marzello.Engine;

/// <summary>Advances the playing tweens in the order they were made.</summary>
internal static class TweenPlayer
{
    private static readonly List<Tween> Tweens = new(capacity: 3000);

    public static int Count => Tweens.Count;

    public static void Add(Tween tween) => Tweens.Add(tween);

    /// <summary>A tween made by a callback waits for the next frame.</summary>
    public static void Advance(float seconds)
    {
        // The count is fixed first because callbacks can append tweens; indexing, unlike foreach,
        // tolerates that growth.
        for (int i = 0, count = Tweens.Count; i < count; i++)
            if (IsFree(Tweens[i]))
                Log.Guard((Tween: Tweens[i], Seconds: seconds), static step =>
                    step.Tween.Advance(step.Seconds)
                );
        // Removal waits until the walk is over, so that no index shifts during it.
        Tweens.RemoveAll(static tween => !IsFree(tween));
    }

    public static void KillWhere(Func<Tween, bool> isMeant) => ForEach(isMeant, static tween => tween.Kill());

    public static void ForEach(Func<Tween, bool> isMeant, Action<Tween> action)
    {
        for (int i = 0, count = Tweens.Count; i < count; i++)
            if (IsFree(Tweens[i]) && isMeant(Tweens[i]))
                action(Tweens[i]);
    }

    public static void Reset() => Tweens.Clear();

    /// <summary>
    /// A sequence seeks its own parts, so they must not be stepped here as well.
    /// </summary>
    private static bool IsFree(Tween tween) => tween.IsPlaying && !tween.InSequence;
}
