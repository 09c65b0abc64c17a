namespace Marzello.Desktop.Files;

/// <summary>
/// The stored settings, kept in prefs.json. They are written between frames only, whatever asks for a flush, so
/// all the changes of one frame reach the disk together or not at all.
/// </summary>
internal sealed class SavedPreferences : MemoryPreferences, IDisposable
{
    private readonly PrefsFile file;
    private readonly PrefsWriter writer;
    private int submittedRevision;
    private bool hasKeptCopy;

    public SavedPreferences(string path, Action<string> warn)
    {
        file = new PrefsFile(path, warn);
        foreach (var (key, value) in file.Read())
        {
            if (value is int number)
                SetInt(key, number);
            else
                SetString(key, (string)value);
        }
        submittedRevision = Revision;
        writer = new PrefsWriter(file);
    }

    /// <summary>The first copy of a run holds every unreadable entry, so there is no second.</summary>
    public override void KeepCopy()
    {
        if (!hasKeptCopy)
            file.KeepAsideBeforeNextWrite();
        hasKeptCopy = true;
    }

    public void EndFrame()
    {
        if (submittedRevision == Revision)
            return;
        submittedRevision = Revision;
        writer.Submit([.. Values]);
    }

    /// <summary>Waits for the last ended frame to be written. A frame that a crash cut short is dropped.</summary>
    public void Dispose() => writer.Dispose();
}
