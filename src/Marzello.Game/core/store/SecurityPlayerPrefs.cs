namespace Marzello.Game.Core;

/// <summary>
/// The encrypted store of the player's progress, kept in the host's stored settings. A value that is
/// missing, empty, tampered with or of another type reads as the caller's default.
/// </summary>
public static class SecurityPlayerPrefs
{
    [KeptAcrossScenes]
    private static StoreCipher? cipher;

    private static StoreCipher Cipher => cipher ??= new StoreCipher(Settings.Current);

    public static void SetInt(string key, int value) => SetSecurityValue(key, value.ToString());

    public static void SetLong(string key, long value) => SetSecurityValue(key, value.ToString());

    public static void SetFloat(string key, float value) => SetSecurityValue(key, value.ToString());

    public static void SetBool(string key, bool value) => SetSecurityValue(key, value.ToString());

    public static void SetString(string key, string value) => SetSecurityValue(key, value);

    public static int GetInt(string key, int defaultValue) => Get(key, defaultValue);

    public static long GetLong(string key, long defaultValue) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => Get(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue) => Get(key, defaultValue);

    public static string GetString(string key, string defaultValue) =>
        GetSecurityValue(key) is { Length: > 0 } value ? value : defaultValue;

    public static void DeleteKey(string key) => Runtime.Preferences.DeleteKey(Cipher.EntryName(key));

    /// <summary>Removes the plain settings too.</summary>
    public static void DeleteAll() => Runtime.Preferences.DeleteAll();

    public static void Save() => Runtime.Preferences.Flush();

    private static T Get<T>(string key, T defaultValue)
        where T : IParsable<T> =>
        T.TryParse(GetSecurityValue(key), null, out var value) ? value : defaultValue;

    private static void SetSecurityValue(string key, string value)
    {
        var name = Cipher.EntryName(key);
        // What this cipher cannot read may be a good save under another password.
        if (Runtime.Preferences.GetString(name) is { Length: > 0 } old && Cipher.Open(old) is null)
            Runtime.Preferences.KeepCopy();
        Runtime.Preferences.SetString(name, Cipher.Seal(value));
    }

    private static string GetSecurityValue(string key) =>
        Runtime.Preferences.GetString(Cipher.EntryName(key)) is { Length: > 0 } entry
            ? Cipher.Open(entry) ?? ""
            : "";
}
