using System.Text;

namespace Marzello.Desktop.Files;

/// <summary>
/// The game's log. A full file is renamed, replacing the one before it, so the log never takes more than twice
/// the limit. Where the file cannot be written, lines go to standard error. Safe on any thread.
/// </summary>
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
                if (
                    new FileInfo(path) is { Exists: true } file
                    && file.Length + Encoding.UTF8.GetByteCount(entry) > maxBytes
                )
                    file.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);
                File.AppendAllText(path, entry);
            }
            catch (Exception fault) when (FileFaults.Covers(fault))
            {
                Console.Error.Write(entry);
            }
        }
    }
}
