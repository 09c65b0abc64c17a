namespace Marzello.Engine;

/// <summary>The stored settings: one flat table of whole numbers and texts.</summary>
public interface IPreferences
{
    /// <returns>An <see cref="int"/>, a <see cref="string"/>, or null for a key that is not stored.</returns>
    object? Find(string key);

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Asks for the table to reach the disk; a host may do so after every changed frame anyway.</summary>
    void Flush();

    /// <summary>Asks for the table as it is on the disk to be kept aside, because something unreadable is about to be replaced.</summary>
    void KeepCopy();
}

public static class PreferenceReading
{
    public static int GetInt(this IPreferences store, string key, int fallback = 0) =>
        store.Find(key) as int? ?? fallback;

    public static string GetString(this IPreferences store, string key, string fallback = "") =>
        store.Find(key) as string ?? fallback;
}
