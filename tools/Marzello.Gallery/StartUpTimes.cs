/*
 * Launches the game from this program's own folder with a temporary data folder, waits for two
 * marks in its log, and prints their times and the memory in use. The process is killed and the
 * folder deleted even if a mark never comes.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Marzello.Desktop;
using Marzello.Desktop.Window;

namespace Marzello.Gallery;

/// <summary>Starts the real executable on an empty data folder and reads its milestones from its log.</summary>
internal static class StartUpTimes
{
    /// <summary>
    /// Applies to each mark separately, so both together may take up to two minutes.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    public static void Measure(WindowSize size)
    {
        var folder = Directory.CreateTempSubdirectory("marzello-");
        var log = Path.Combine(folder.FullName, "game.log");
        using var game = Process.Start(
            Path.Combine(AppContext.BaseDirectory, "Marzello"),
            ["--data-dir", folder.FullName, "--size", $"{size.Width}x{size.Height}"]
        );
        try
        {
            Figures.Print("first_frame_ms", AwaitMark(game, log, GameLoop.FirstFrameMark));
            Figures.Print("art_ready_ms", AwaitMark(game, log, GameLoop.ArtReadyMark));
            // Process keeps the figures it has read, so they are refreshed to get the memory in
            // use once the art is ready.
            game.Refresh();
            Figures.Print("start_resident_mb", Figures.Megabytes(game.WorkingSet64));
        }
        finally
        {
            game.Kill();
            // Kill does not wait for the end, and the folder should not be deleted while the game
            // may still hold its log open.
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static int AwaitMark(Process game, string log, string mark)
    {
        // WaitForExit doubles as the pause between two looks at the log, and ends the wait early
        // if the game quits.
        for (var waited = TimeSpan.Zero; waited < Patience && !game.WaitForExit(Poll); waited += Poll)
            if (
                File.Exists(log)
                && Regex.Match(File.ReadAllText(log), mark + @" after (\d+) ms") is { Success: true } line
            )
                return int.Parse(line.Groups[1].Value);
        throw new InvalidOperationException($"The game never logged \"{mark}\".");
    }
}
