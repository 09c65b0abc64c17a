namespace Marzello.Engine;

/// <summary>What the machine gives a running game. The window and the headless host each provide one.</summary>
public interface IHost
{
    ResourceFolder Resources { get; }

    IPreferences Preferences { get; }

    /// <summary>The folder for the player's files. It may be missing or read-only.</summary>
    string DataFolder { get; }

    IAudioDevice Audio { get; }

    IFontMetrics Fonts { get; }

    ISystemShell Shell { get; }

    /// <summary>Seeds both random streams.</summary>
    int Seed { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    DateTime UtcNow { get; }

    void WriteLog(LogLevel level, string message);

    /// <summary>Adds a line to the play statistics, without making the frame wait.</summary>
    void WriteAnalytics(string line);
}
