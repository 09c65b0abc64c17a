using System.Text.Json;

namespace Marzello.Desktop.Files;

/// <summary>prefs.json and its spare copy on the disk. Each is whole at every moment.</summary>
internal sealed class PrefsFile(string path, Action<string> warn)
{
    private readonly string sparePath = Path.ChangeExtension(path, ".backup.json");

    /// <summary>Set while an unreadable file is still in its place, where a write would destroy it.</summary>
    private volatile bool mustKeepAside;

    /// <summary>The saved values, or the spare copy's if the file is unreadable. No file means a new game.</summary>
    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path))
            return [];
        if (TryRead(path) is { } values)
            return values;
        mustKeepAside = true;
        var spare = File.Exists(sparePath) ? TryRead(sparePath) : null;
        warn(
            spare is null
                ? "There is no good copy of the save: starting anew."
                : "Using the last good copy of the save."
        );
        values = spare ?? [];
        TryWrite(values);
        return values;
    }

    public void KeepAsideBeforeNextWrite() => mustKeepAside = true;

    /// <returns>False, with the reason logged, if the values are not on the disk.</returns>
    public bool TryWrite(IEnumerable<KeyValuePair<string, object>> values)
    {
        try
        {
            if (mustKeepAside)
                KeepAside();
            var json = PrefsJson.Format(values);
            Replace(path, json);
            Replace(sparePath, json);
            return true;
        }
        catch (Exception fault) when (FileFaults.Covers(fault))
        {
            warn($"Progress could not be saved: {fault.Message}");
            return false;
        }
    }

    private Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            return PrefsJson.Parse(File.ReadAllText(file));
        }
        catch (Exception fault) when (fault is JsonException || FileFaults.Covers(fault))
        {
            warn($"{Path.GetFileName(file)} is unreadable: {fault.Message}");
            return null;
        }
    }

    // A copy, not a move: being killed with no file in place would look like a new game.
    private void KeepAside()
    {
        if (File.Exists(path))
        {
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(number => $"{path}.damaged-{number}")
                .First(name => !Path.Exists(name));
            File.Copy(path, aside);
            warn($"The unreadable save is kept as {Path.GetFileName(aside)}.");
        }
        mustKeepAside = false;
    }

    private static void Replace(string file, ReadOnlySpan<byte> content)
    {
        var temporary = file + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, file, overwrite: true);
    }
}
