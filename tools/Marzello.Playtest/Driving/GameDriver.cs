using System.Runtime.CompilerServices;

namespace Marzello.Playtest.Driving;

/// <summary>
/// The whole game on a headless host, stepped by hand. An error that the game logs throws a
/// <see cref="GameFaultException"/> from the next step, or from <see cref="Dispose"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private LaunchOptions options;
    private bool toleratesErrors;

    /// <summary>Starts the engine with an empty save and no scene: enough for the store and the tables.</summary>
    public GameDriver(HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        options = new LaunchOptions { SkipBoot = true };
        MarzelloGame.Prepare(Host, options);
    }

    public HeadlessHost Host { get; }

    public GameManager Manager => GameManager.Instance;

    public GameData Data => Manager.m_GameData;

    public Popup_Manager PopupStack => Popup_Manager.INSTANCE;

    public GAMESTATE State => Manager.GetGameState();

    /// <summary>The number of the popup in front, showing or about to; null for none.</summary>
    public int? TopPopup => PopupStack.popup_stack.TryPeek(out var number) ? number : null;

    /// <summary>A new player's game, loaded and about to start the first stage.</summary>
    public static GameDriver NewPlayer(HeadlessHost? host = null) => new GameDriver(host).Start();

    /// <summary>A returning player's game, loaded and on the world map.</summary>
    /// <param name="prepare">Writes more of the save, through <see cref="SecurityPlayerPrefs"/>, before the game reads it.</param>
    public static GameDriver OnMap(
        int clearedStages = 1,
        int gold = 1000,
        Action? prepare = null,
        HeadlessHost? host = null
    )
    {
        var game = new GameDriver(host);
        PreparedSave.Write(clearedStages, gold);
        prepare?.Invoke();
        return game.Start();
    }

    /// <summary>A game that has just set up a stage, given by its number or its file, on a throwaway store.</summary>
    public static GameDriver InStage(object stage, HeadlessHost? host = null)
    {
        var game = new GameDriver(host).Start(new LaunchOptions { Stage = stage.ToString() });
        game.Step();
        return game;
    }

    /// <summary>Starts the game on the save as it stands and, unless it begins before the game scene, lets it load.</summary>
    /// <param name="launch">By default the same as last time, which at first skips the opening and the logos.</param>
    public GameDriver Start(LaunchOptions? launch = null)
    {
        Host.HasQuit = false;
        MarzelloGame.Start(Host, options = launch ?? options);
        if (Scene.Name == Scenes.Game)
            RunUntilLoaded();
        return this;
    }

    /// <summary>Closes the game without warning and starts it again on the same save, <paramref name="later"/>.</summary>
    public void Restart(TimeSpan later = default)
    {
        Host.StartDate = Host.Now + later;
        Start();
    }

    public void RunUntilLoaded() => RunUntil(() => GameManager.Instance is { IsLoaded: true });

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Runtime.Step();
            ThrowOnErrors();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.FramesPerSecond));

    /// <exception cref="GameFaultException">It is still not so after <paramref name="seconds"/> of frames.</exception>
    public void RunUntil(
        Func<bool> isReached,
        float seconds = 60,
        [CallerArgumentExpression(nameof(isReached))] string condition = ""
    )
    {
        var deadline = Clock.RealTime + seconds;
        while (!isReached())
        {
            if (Clock.RealTime >= deadline)
                throw new GameFaultException($"Still not so after {seconds} s: {condition}");
            Step();
        }
    }

    /// <summary>Runs until a popup is showing in front, and gives it.</summary>
    public T WaitFor<T>(float seconds = 60)
        where T : BackClickPop
    {
        T? Showing() =>
            TopPopup is { } top
            && PopupStack.popup_list[top] is T { Node.IsActive: true, IsClosing: false } popup
                ? popup
                : null;
        RunUntil(() => Showing() is not null, seconds, $"{typeof(T).Name} shows");
        return Showing()!;
    }

    /// <summary>The errors that <paramref name="action"/> logs, which then do not count as faults.</summary>
    public List<string> CatchErrors(Action action)
    {
        ThrowOnErrors();
        toleratesErrors = true;
        try
        {
            action();
        }
        finally
        {
            toleratesErrors = false;
        }
        return TakeErrors();
    }

    public void Dispose()
    {
        Runtime.Stop();
        if (Directory.Exists(Host.DataFolder))
            Directory.Delete(Host.DataFolder, recursive: true);
        ThrowOnErrors();
    }

    private void ThrowOnErrors()
    {
        if (Host.Errors.Count > 0 && !toleratesErrors)
            throw new GameFaultException(string.Join('\n', TakeErrors()));
    }

    private List<string> TakeErrors()
    {
        List<string> errors = [.. Host.Errors];
        Host.Errors.Clear();
        return errors;
    }
}
