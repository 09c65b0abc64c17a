namespace Marzello.Game.Core;

/// <summary>A component that a scene has one of. It is found, or made, on first use and ends with the scene.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? instance;

#pragma warning disable CA1000 // Callers name the derived class, so they never spell out the type argument.
    public static T Instance
#pragma warning restore CA1000
    {
        get
        {
            if (instance is { Node.IsDestroyed: false, IsDestroyed: false })
                return instance;
            // Published before it comes alive, so that its own creation hook can reach it.
            instance = Scene.Find<T>() ?? new T();
            return instance.Node.Parent is null ? Scene.Add(instance) : instance;
        }
    }
}
