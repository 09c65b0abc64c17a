/*
 * Keeps one shared component for each derived type. The Instance getter checks the quit flag
 * first, then under the lock returns the cached component or has FindOrCreate search the scene
 * and, failing that, add a new one. OnDestroy sets the flag, after which the getter only warns and
 * returns null, so callers must handle null.
 */
namespace Marzello.Game.Core;

/// <summary>A stricter <see cref="Singleton{T}"/>: one that it makes outlives scene loads, and none is made after its end.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    /// <summary>
    /// Static fields of a generic type exist once per type argument, so each derived class has its
    /// own lock, instance and flag.
    /// </summary>
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

#pragma warning disable CA1000 // Callers name the derived class, so they never spell out the type argument.
    public static T? Instance
#pragma warning restore CA1000
    {
        get
        {
            if (applicationIsQuitting)
            {
                Debug.LogWarning(
                    $"[Singleton] Instance '{typeof(T)}' already destroyed on application quit. Won't create again - returning null."
                );
                return null;
            }
            lock (_lock)
                return _instance ??= FindOrCreate();
        }
    }

    /// <summary>
    /// A derived class that overrides this must call the base, or the flag stays unset.
    /// </summary>
    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T FindOrCreate()
    {
        var found = Scene.Root.FindAll<T>().ToList();
        if (found.Count > 1)
            Debug.LogError(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it."
            );
        else if (found.Count == 1)
            Debug.Log("[Singleton] Using instance already created: " + found[0].Node.Name);
        // With several found, the first is used despite the error logged above.
        if (found.Count > 0)
            return found[0];

        var made = Scene.Add(new T().Named("(singleton) " + typeof(T).Name));
        made.Node.KeptAcrossScenes = true;
        Debug.Log(
            $"[Singleton] The scene needed a {typeof(T)}, so one was created and is kept across scene loads."
        );
        return made;
    }
}
