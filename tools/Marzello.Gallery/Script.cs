using System.Runtime.CompilerServices;
using Marzello.Desktop.Window;
using Marzello.Playtest.Driving;

namespace Marzello.Gallery;

/// <summary>What tours and benchmarks share: a silent game with an empty save, and short words for driving it.</summary>
internal abstract class Script
{
    /// <summary>The driver that the tests use. Its store can be written to before the game is started.</summary>
    protected GameDriver Game { get; private set; } = null!;

    protected HeadlessHost Host => Game.Host;

    protected Studio Studio { get; private set; } = null!;

    protected string Name { get; private set; } = "";

    /// <returns>Everything that went wrong. An error line does not end the script; an exception does.</returns>
    public List<string> Perform(Studio studio, string name, Action body)
    {
        (Studio, Name) = (studio, name);
        studio.Window.Resize(studio.Size);
        studio.Fonts.UseLanguage("");
        using var game = Game = new GameDriver(
            new HeadlessHost { Fonts = studio.Fonts, Locale = studio.Locale }
        );
        return game.CatchErrors(() =>
        {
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
        });
    }

    protected virtual void OnFailure() { }

    /// <summary>By default starts at the opening, as the executable does. Returns before the first frame.</summary>
    protected void StartGame(LaunchOptions? options = null)
    {
        ApplyLanguage();
        MarzelloGame.Start(Host, options ?? new LaunchOptions());
    }

    /// <inheritdoc cref="GameDriver.OnMap"/>
    protected void StartOnMap(int clearedStages = 1, int gold = 1000, Action? prepare = null)
    {
        PreparedSave.Write(clearedStages, gold);
        prepare?.Invoke();
        StartGame(new LaunchOptions { SkipBoot = true });
        Game.RunUntilLoaded();
    }

    /// <inheritdoc cref="GameDriver.InStage"/>
    protected void StartInStage(object stage)
    {
        StartGame(new LaunchOptions { Stage = stage.ToString() });
        Game.RunUntilLoaded();
        Game.Step();
    }

    /// <summary>Shows parts outside the game.</summary>
    /// <returns>The root of an empty interface.</returns>
    protected Node StartBlank()
    {
        MarzelloGame.Prepare(Host, new LaunchOptions());
        ApplyLanguage();
        return Scene.Add(new InterfaceRoot(Scene.Add(new Camera(order: 0)))).Node;
    }

    protected void Resize(int width, int height) => Studio.Window.Resize(new WindowSize(width, height));

    protected static int FramesIn(float seconds) =>
        Math.Max(1, (int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Lets game time pass, without drawing.</summary>
    protected void Run(float seconds) => Game.Step(FramesIn(seconds));

    protected void RunUntil(
        Func<bool> isReached,
        float seconds = 60,
        [CallerArgumentExpression(nameof(isReached))] string condition = ""
    ) => Game.RunUntil(isReached, seconds, condition);

    /// <summary>Waits until a node of this name can be touched, and clicks it.</summary>
    protected void Click(string name) => Game.Tap(name);

    protected void Click(ISceneItem button) => Game.Tap(button);

    protected void Click(Vector2 screenPoint) => Game.TapAt(screenPoint);

    protected void Drag(Vector2 from, Vector2 to, float seconds = 0.2f) =>
        Game.Drag(from, to, FramesIn(seconds));

    protected void Press(Key key)
    {
        Input.QueueKey(key, down: true);
        Input.QueueKey(key, down: false);
        Game.Step();
    }

    /// <summary>Stores the run's language as the player's choice, which a prepared save would otherwise make English.</summary>
    private static void ApplyLanguage() => TableDataManager.Instance.ChooseLanguage(firstPlay: true);
}
