namespace Marzello.Engine;

/// <summary>Stored settings that live in memory: a throwaway store, or the table behind a file.</summary>
public class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, object> values = [];

    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>Rises with every change, so that a writer can tell when there is something to write.</summary>
    public int Revision { get; private set; }

    public object? Find(string key) => values.GetValueOrDefault(key);

    public void SetInt(string key, int value) => Store(key, value);

    public void SetString(string key, string value) => Store(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Revision++;
    }

    public void DeleteAll()
    {
        values.Clear();
        Revision++;
    }

    public virtual void Flush() { }

    public virtual void KeepCopy() { }

    private void Store(string key, object value)
    {
        if (value.Equals(Find(key)))
            return;
        values[key] = value;
        Revision++;
    }
}
