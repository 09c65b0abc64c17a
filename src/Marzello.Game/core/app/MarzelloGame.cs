namespace Marzello.Game.Core;

/// <summary>Where every host starts the game.</summary>
[KeptAcrossScenes]
public static class MarzelloGame
{
    public static LaunchOptions Options { get; private set; } = new();

    /// <summary>The stage that <see cref="LaunchOptions.Stage"/> names, or that the editor is playing.</summary>
    public static StageTrial? Trial { get; private set; }

    /// <summary>The slow part of the first start that needs no host. Any thread may do it, and must finish before the start.</summary>
    public static void WarmUp()
    {
        ClassState.Watch(typeof(MarzelloGame).Assembly);
        Settings.PrepareReader();
    }

    /// <summary>Starts the engine on <paramref name="host"/> and loads the first scene. The host then steps it.</summary>
    /// <exception cref="StartupException">The settings are unusable, or the stage to try is.</exception>
    public static void Start(IHost host, LaunchOptions options)
    {
        Prepare(host, options);
        Scene.LoadNow(FirstScene(options));
    }

    /// <summary>Starts the engine with the settings and the store in place, but loads no scene.</summary>
    /// <inheritdoc cref="Start" path="/exception"/>
    public static void Prepare(IHost host, LaunchOptions options)
    {
        Runtime.Start(host, typeof(MarzelloGame).Assembly);
        Settings.Current = Settings.Load(host);
        Options = options;
        Label.DefaultFont = FontManager.LatinFont;
        if (options.Stage is not null || options.EditorStage is not null)
            Runtime.Preferences = new MemoryPreferences();
        if (options.Stage is { } stage)
            Trial = StageTrial.Prepare(stage);

        Scene.Register(Scenes.Opening, () => BootScene.Around(new GoogleLogo()));
        Scene.Register(Scenes.Logo, () => BootScene.Around(new Splash()));
        Scene.Register(Scenes.Splash, () => BootScene.Around(new Splash()));
        Scene.Register(Scenes.Game, GameScene.Build);
        Scene.Register(Scenes.Editor, EditorScene.Build);
    }

    /// <summary>Makes the next game scene play a stage from the editor, on a fresh throwaway store.</summary>
    public static void BeginTrial(int stage, string text)
    {
        Runtime.Preferences = new MemoryPreferences();
        Trial = StageTrial.Prepare(stage, text);
    }

    private static string FirstScene(LaunchOptions options) =>
        options switch
        {
            { EditorStage: not null } => Scenes.Editor,
            { IsFullStart: true } => Scenes.Opening,
            _ => Scenes.Game,
        };
}
