using System.Diagnostics;
using Marzello.Desktop.Rendering;
using Marzello.Game.Core;

namespace Marzello.Desktop;

/// <summary>Logs how long after the start of the process each milestone was reached. The benchmark reads the lines.</summary>
internal sealed class StartUpLog(Painter painter)
{
    public const string FirstFrame = "First frame";
    public const string ArtReady = "Art ready";
    public const string OpeningOver = "Opening over";
    public const string Title = "Title";

    private readonly HashSet<string> reached = [];

    /// <summary>When the last picture of the opening scenes was shown.</summary>
    private DateTime? openingShown;

    public void NoteFrameShown()
    {
        Mark(FirstFrame, DateTime.UtcNow);
        if (painter.IsArtReady)
            Mark(ArtReady, DateTime.UtcNow);
        if (Scene.Name != Scenes.Game)
            openingShown = DateTime.UtcNow;
        // The scene's controller brings the title up in its first frame, which follows the one that loads it.
        else if (openingShown is { } end && !Mark(OpeningOver, end) && painter.IsComplete)
            Mark(Title, DateTime.UtcNow);
    }

    /// <returns>False when the milestone had been reached before.</returns>
    private bool Mark(string milestone, DateTime time)
    {
        if (!reached.Add(milestone))
            return false;
        using var process = Process.GetCurrentProcess();
        Log.Info($"{milestone} after {(time - process.StartTime.ToUniversalTime()).TotalMilliseconds:0} ms");
        return true;
    }
}
