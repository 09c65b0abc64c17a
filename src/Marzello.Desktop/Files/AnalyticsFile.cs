namespace Marzello.Desktop.Files;

/// <summary>The play statistics, bounded in size. Lines are written in order, off the frame's thread.</summary>
internal sealed class AnalyticsFile(string path, Action<string> warn, int maxBytes = 512 * 1024) : IDisposable
{
    private Task lastWrite = Task.CompletedTask;
    private bool hasWarned;

    public void Write(string line) =>
        lastWrite = lastWrite.ContinueWith(_ => Append(line), TaskScheduler.Default);

    /// <summary>Waits for the lines that are still on their way.</summary>
    public void Dispose() => lastWrite.Wait();

    private void Append(string line)
    {
        try
        {
            RollingFile.Append(path, line + "\n", maxBytes);
        }
        catch (Exception fault) when (FileFaults.Covers(fault))
        {
            if (!hasWarned)
                warn($"Cannot write {path}: {fault.Message}");
            hasWarned = true;
        }
    }
}
