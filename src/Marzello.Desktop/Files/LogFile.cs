namespace Marzello.Desktop.Files;

/// <summary>The game's log, bounded in size. Where it cannot be written, lines go to standard error. Safe on any thread.</summary>
internal sealed class LogFile(string path, int maxBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    public void Write(LogLevel level, string message)
    {
        var entry = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}{Environment.NewLine}";
        lock (gate)
        {
            try
            {
                RollingFile.Append(path, entry, maxBytes);
            }
            catch (Exception fault) when (FileFaults.Covers(fault))
            {
                Console.Error.Write(entry);
            }
        }
    }
}
