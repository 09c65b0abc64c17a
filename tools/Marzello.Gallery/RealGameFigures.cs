/*
 * Starts the real executable with a fresh data folder and measures it from outside. Start-up times
 * are read from marks that the game writes to its log, while memory and processor time come from
 * the operating system. Measure runs in a fixed order: wait for the marks, let the game settle,
 * read its memory, then hide the window and watch the processor. The game is killed and its folder
 * deleted at the end, even when a mark never comes.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Marzello.Desktop;
using Marzello.Desktop.Window;

namespace Marzello.Gallery;

/// <summary>The figures that only the real executable can give: those of its first start, and of a minimised window.</summary>
internal static class RealGameFigures
{
    public const string Name = "start";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    /// <summary>Time for the title to pass and for the runtime to finish optimising.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(3);

    public static void Measure(WindowSize size)
    {
        // An empty folder makes each run a first start, with no save or log left from an earlier
        // one.
        var folder = Directory.CreateTempSubdirectory("marzello-");
        var log = Path.Combine(folder.FullName, "game.log");
        // The consent panel would hold the opening up for good.
        File.WriteAllText(
            Path.Combine(folder.FullName, "prefs.json"),
            $$"""{ "{{StoreKeys.Plain.AgreedPrivacy}}": 1 }"""
        );
        using var game = Process.Start(
            Path.Combine(AppContext.BaseDirectory, "Marzello"),
            ["--data-dir", folder.FullName, "--size", $"{size.Width}x{size.Height}"]
        );
        try
        {
            // Each call searches the log from the top, so a mark that was written earlier is still
            // found.
            int Await(string mark) => AwaitMark(game, log, mark);
            Print("first_frame_ms", Await(StartUpLog.FirstFrame));
            Print("art_ready_ms", Await(StartUpLog.ArtReady));
            // The difference of two logged times: a title at 5200 ms after an opening that was
            // over at 4900 ms prints 300.
            Print("title_after_opening_ms", Await(StartUpLog.Title) - Await(StartUpLog.OpeningOver));
            Thread.Sleep(Settling);
            // Process keeps the values it has read until it is refreshed.
            game.Refresh();
            Print("resident_mb", Figures.Megabytes(game.WorkingSet64));
            // Where the window cannot be hidden, this figure is left out and the run still
            // succeeds.
            if (TryHideWindow(game))
                Print("minimised_cpu_percent", 100 * ShareOfOneCore(game));
        }
        finally
        {
            // Kill does not wait for the end, and the folder should not be deleted while the game
            // may still write to it.
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static void Print(string figure, double value) => Figures.Print($"{Name}_{figure}", value);

    private static int AwaitMark(Process game, string log, string mark)
    {
        // WaitForExit is also the pause between looks at the log. It returns true as soon as the
        // game exits, so a crash ends the wait early, with the same exception as a minute without
        // the mark.
        for (var waited = TimeSpan.Zero; waited < Patience && !game.WaitForExit(Poll); waited += Poll)
            if (
                File.Exists(log)
                && Regex.Match(File.ReadAllText(log), mark + @" after (\d+) ms") is { Success: true } line
            )
                return int.Parse(line.Groups[1].Value);
        throw new InvalidOperationException($"The game never logged \"{mark}\".");
    }

    /// <summary>Does to the window what a window manager does to minimise it. That takes xdotool and an X display.</summary>
    private static bool TryHideWindow(Process game)
    {
        try
        {
            using var tool = Process.Start(
                "xdotool",
                [
                    "search",
                    "--all",
                    "--onlyvisible",
                    "--pid",
                    $"{game.Id}",
                    "--name",
                    "Marzello",
                    "windowunmap",
                    "--sync",
                ]
            );
            tool.WaitForExit();
            return tool.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // Thrown when xdotool cannot be started, for example because it is not installed.
            return false;
        }
    }

    private static double ShareOfOneCore(Process game)
    {
        // Lets the work of hiding the window die down before the first reading.
        Thread.Sleep(Watching);
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(Watching);
        game.Refresh();
        // Processor time over wall time: 0.3 s used in 3 s gives 0.1, printed as 10 percent.
        // Threads on several cores can take it above 1.
        return (game.TotalProcessorTime - before) / Watching;
    }
}
