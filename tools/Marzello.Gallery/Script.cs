using System.Runtime.CompilerServices;
using Marzello.Desktop.Window;

namespace Marzello.Gallery;

/// <summary>What tours and benchmarks share: a silent game with an empty save, and a player's hands.</summary>
internal abstract class Script
{
    /// <summary>Fill its store or set its date before <see cref="StartGame"/>.</summary>
    protected HeadlessHost Host { get; private set; } = null!;

    protected Studio Studio { get; private set; } = null!;

    protected string Name { get; private set; } = "";

    /// <returns>Everything that went wrong.</returns>
    public List<string> Perform(Studio studio, string name, Action body)
    {
        (Studio, Name) = (studio, name);
        Host = new HeadlessHost { Fonts = studio.Fonts, Locale = studio.Locale };
        studio.Window.Resize(studio.Size);
        try
        {
            body();
        }
        catch (Exception fault)
        {
            Host.Errors.Add(fault.ToString());
            OnFailure();
        }
        Runtime.Stop();
        if (Directory.Exists(Host.DataFolder))
            Directory.Delete(Host.DataFolder, recursive: true);
        return Host.Errors;
    }

    protected virtual void OnFailure() { }

    /// <summary>Starts at the opening, as the executable does.</summary>
    protected void StartGame(LaunchOptions? options = null) =>
        MarzelloGame.Start(Host, options ?? new LaunchOptions());

    /// <summary>Starts the engine alone, to show parts outside the game.</summary>
    /// <returns>The root of an empty interface.</returns>
    protected Node StartBlank()
    {
        Runtime.Start(Host, typeof(MarzelloGame).Assembly);
        Label.DefaultFont = "Font/JandaManateeSolid";
        return Scene.Add(new InterfaceRoot(Scene.Add(new Camera(order: 0)))).Node;
    }

    protected void Resize(int width, int height) => Studio.Window.Resize(new WindowSize(width, height));

    protected static int FramesIn(float seconds) =>
        Math.Max(1, (int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Lets game time pass, without drawing.</summary>
    protected static void Run(float seconds)
    {
        for (var frame = FramesIn(seconds); frame > 0; frame--)
            Runtime.Step();
    }

    protected static void RunUntil(
        Func<bool> isReached,
        float seconds = 60,
        [CallerArgumentExpression(nameof(isReached))] string condition = ""
    )
    {
        for (var framesLeft = FramesIn(seconds); !isReached(); framesLeft--)
        {
            if (framesLeft == 0)
                throw new TimeoutException($"Still not so after {seconds} s: {condition}");
            Runtime.Step();
        }
    }

    /// <summary>Waits until a node of this name is there to be touched, and clicks it.</summary>
    protected static void Click(string name)
    {
        Collider? Reachable() =>
            Scene
                .Root.FindAll<Collider>()
                .FirstOrDefault(collider =>
                    collider.Node.Name == name
                    && collider.IsLive
                    && collider.IsInteractive
                    && Input.Pick(collider.ScreenCenter) == collider
                );

        RunUntil(() => Reachable() is not null, seconds: 20, $"\"{name}\" can be clicked");
        Click(Reachable()!);
    }

    protected static void Click(ISceneItem item) => Click(item.Node.Require<Collider>().ScreenCenter);

    protected static void Click(Vector2 screenPoint) => Drag(screenPoint, screenPoint, seconds: 0);

    /// <summary>Presses at one screen point, moves to another and lets go.</summary>
    protected static void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        Input.QueueMove(from);
        Input.QueueButton(from, down: true);
        var frames = FramesIn(seconds);
        for (var frame = 1; frame <= frames; frame++)
        {
            Runtime.Step();
            Input.QueueMove(Vector2.Lerp(from, to, frame / (float)frames));
        }
        Input.QueueButton(to, down: false);
        Runtime.Step();
    }

    protected static void Press(Key key)
    {
        Input.QueueKey(key, down: true);
        Input.QueueKey(key, down: false);
        Runtime.Step();
    }
}
