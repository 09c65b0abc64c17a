using System.Reflection;

namespace Marzello.Engine;

/// <summary>The frame loop. A host starts it, steps it sixty times a second, draws it and stops it.</summary>
public static class Runtime
{
    private static IHost? host;
    private static IPreferences? preferences;

    public static bool IsRunning => host is not null;

    /// <summary>Tells a removal hook that the game is ending, rather than changing scenes.</summary>
    public static bool IsStopping { get; private set; }

    public static IHost Host =>
        host ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>The stored settings in use: the host's, unless a throwaway store has been put in their place.</summary>
    public static IPreferences Preferences
    {
        get => preferences ?? Host.Preferences;
        set => preferences = value;
    }

    /// <summary>Ends any game that is running and begins afresh with an empty scene.</summary>
    /// <param name="game">The assembly whose class-wide state the engine resets; see <see cref="ClassState"/>.</param>
    public static void Start(IHost newHost, Assembly? game = null)
    {
        Stop();
        host = newHost;
        Clock.Reset();
        Rng.Reset(newHost.Seed);
        Input.Reset();
        Screen.ResetDesign();
        Phrasing.Reset();
        ClassState.Watch(game);
        ClassState.Reset(newRun: true);
        Scene.Begin();
    }

    public static void Stop()
    {
        if (host is null)
            return;
        IsStopping = true;
        Scene.End();
        IsStopping = false;
        Scheduler.Reset();
        TweenPlayer.Reset();
        Hooks.Reset();
        (host, preferences) = (null, null);
    }

    public static void Step()
    {
        Clock.Advance();
        Input.Dispatch();
        Hooks.RunFirstFrames();
        while (Clock.TakePhysicsStep())
        {
            Hooks.PhysicsStep.Run();
            Scheduler.Resume(Phase.Physics);
        }
        Hooks.Frame.Run();
        Scheduler.Resume(Phase.Frame);
        Scheduler.RunDueCalls();
        TweenPlayer.Advance(Clock.Delta);
        Hooks.Animation.Run();
        Scheduler.Resume(Phase.EndOfFrame);
        Scene.FinishFrame();
    }

    /// <summary>Fills <paramref name="list"/> with the present picture, for a window of <see cref="Screen.Pixels"/>.</summary>
    public static void Draw(DrawList list, ITextureSource textures) => SceneRenderer.Draw(list, textures);
}
