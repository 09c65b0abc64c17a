/*
 * Opens the data folder and the log, builds the window, fonts, painter, speaker and host, and then
 * runs the game loop until the window closes. Run owns the folder and the log and records what
 * goes wrong in Play, which owns the rest. The using declarations in Play are undone in reverse
 * order, so a new one belongs after whatever it depends on.
 */
using System.Runtime.InteropServices;
using Marzello.Desktop.Audio;
using Marzello.Desktop.Files;
using Marzello.Desktop.Rendering;
using Marzello.Desktop.Text;
using Marzello.Desktop.Window;
using Marzello.Game.Core;

namespace Marzello.Desktop;

/// <summary>Puts the parts of the desktop host together and runs the game on them.</summary>
internal static class Application
{
    private const float IconPixels = 128;

    /// <returns>The exit code.</returns>
    /// <exception cref="StartupException">The game cannot start.</exception>
    public static int Run(PlayOptions options)
    {
        // Stands before the log and outside the try: when another copy holds the folder, the
        // constructor throws and nothing is added to that copy's log.
        using var folder = new DataFolder(options.DataFolder);
        var log = new LogFile(folder.File("game.log"));
        log.Write(LogLevel.Info, $"Starting with seed {options.Seed}");
        if (folder.Problem is { } problem)
            log.Write(LogLevel.Warning, problem);
        try
        {
            Play(options, folder, log);
            return 0;
        }
        catch (Exception fault)
        {
            // A StartupException is logged by its message alone, anything else with its stack
            // trace. Both go on to the caller.
            log.Write(LogLevel.Error, fault is StartupException ? fault.Message : fault.ToString());
            throw;
        }
    }

    private static void Play(PlayOptions options, DataFolder folder, LogFile log)
    {
        void Warn(string message) => log.Write(LogLevel.Warning, message);

        var resources = ResourceFolder.Shipped;
        // Making the window takes half of the start, so other threads use that time. Drawing the icon also reads
        // the catalog and warms the rasteriser up.
        var icon = Task.Run(() => DrawIcon(resources.Sprites));
        var warmUp = Task.WhenAll(Task.Run(MarzelloGame.WarmUp), Task.Run(() => resources.Sounds));
        Precompiler.Start();
        using var preferences = new SavedPreferences(folder.File("prefs.json"), Warn);
        using var window = new GameWindow(options.Size);
        var fonts = new FontLibrary(resources);
        using var painter = new Painter(window.Device, resources.Sprites, fonts, preload: true);
        using var speaker = new SpeakerAudioDevice(resources, Warn);
        // Declared after the window, so both registrations are gone before the window they close
        // is disposed.
        using var interrupt = CloseOn(PosixSignal.SIGINT, window);
        using var terminate = CloseOn(PosixSignal.SIGTERM, window);
        using var analytics = new AnalyticsFile(folder.File("analytics.jsonl"), Warn);
        var host = new DesktopHost(log, analytics)
        {
            Preferences = preferences,
            DataFolder = folder.Path,
            Audio = speaker,
            Fonts = fonts,
            Shell = new SystemShell(window, painter, keepsSize: options.Size is not null),
            Seed = options.Seed,
        };

        warmUp.Wait();
        MarzelloGame.Start(host, options.Launch);
        window.Show();
        new GameLoop(window, painter, speaker, preferences, icon).Run();
        Runtime.Stop();
        // Submits what has been stored since the last step, Runtime.Stop included. Disposing of
        // the preferences then waits for the write.
        preferences.EndFrame();
    }

    /// <summary>
    /// The scale brings the sprite's width to 128 pixels: one that is 64 wide is drawn at 2. Null
    /// leaves the window's icon as it is.
    /// </summary>
    private static Pixels? DrawIcon(SpriteCatalog sprites) =>
        sprites.Find(Game.Core.UiSprites.AppIcon) is { } icon
            ? SpriteRasteriser.Draw(icon, IconPixels / icon.Size.X)
            : null;

    private static PosixSignalRegistration CloseOn(PosixSignal signal, GameWindow window) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal ends the process the hard way.
            context.Cancel = !window.IsClosing;
            window.Close();
        });
}
