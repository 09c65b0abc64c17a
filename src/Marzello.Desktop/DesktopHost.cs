/*
 * Passes the game the services that Application.Play has built, and forwards its log and analytics
 * lines to their files.
 */
using Marzello.Desktop.Files;

namespace Marzello.Desktop;

/// <summary>The real machine, as the game sees it.</summary>
internal sealed class DesktopHost(LogFile log, AnalyticsFile analytics) : IHost
{
    public ResourceFolder Resources => ResourceFolder.Shipped;

    public required IPreferences Preferences { get; init; }

    public required string DataFolder { get; init; }

    public required IAudioDevice Audio { get; init; }

    public required IFontMetrics Fonts { get; init; }

    public required ISystemShell Shell { get; init; }

    public required int Seed { get; init; }

    public DateTime Now => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;

    public void WriteLog(LogLevel level, string message) => log.Write(level, message);

    /// <summary>
    /// Returns before the line is on the disk, since AnalyticsFile appends on a background task;
    /// WriteLog writes on the calling thread.
    /// </summary>
    public void WriteAnalytics(string line) => analytics.Write(line);
}
