namespace Marzello.Desktop.Files;

/// <summary>Writes snapshots of the stored values on a thread of its own, so that no frame waits for the disk.</summary>
internal sealed class PrefsWriter : IDisposable
{
    private static readonly TimeSpan FirstRetry = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan LongestRetry = TimeSpan.FromSeconds(30);

    private readonly PrefsFile file;
    private readonly Thread thread;
    private readonly AutoResetEvent wake = new(false);
    private KeyValuePair<string, object>[]? unwritten;
    private volatile bool closing;

    public PrefsWriter(PrefsFile file)
    {
        this.file = file;
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Takes the place of any snapshot that is still waiting.</summary>
    public void Submit(KeyValuePair<string, object>[] snapshot)
    {
        Volatile.Write(ref unwritten, snapshot);
        wake.Set();
    }

    /// <summary>Returns after a last try at writing the newest snapshot.</summary>
    public void Dispose()
    {
        closing = true;
        wake.Set();
        thread.Join();
        wake.Dispose();
    }

    private void Run()
    {
        var retry = FirstRetry;
        while (!closing)
        {
            if (TryWriteNewest())
            {
                retry = FirstRetry;
                wake.WaitOne();
            }
            else
            {
                wake.WaitOne(retry);
                retry = retry * 2 < LongestRetry ? retry * 2 : LongestRetry;
            }
        }
        TryWriteNewest();
    }

    private bool TryWriteNewest()
    {
        if (Interlocked.Exchange(ref unwritten, null) is not { } snapshot || file.TryWrite(snapshot))
            return true;
        Interlocked.CompareExchange(ref unwritten, snapshot, null);
        return false;
    }
}
