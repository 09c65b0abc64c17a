namespace Marzello.Game.Services;

/// <summary>The bridge to the system around the game.</summary>
public sealed partial class Native_Brige : Component
{
    public static bool isOnline() => Runtime.Host.Shell.IsOnline;

    public static string GetCountry_ISO_3166_1() => "";

    /// <summary>The system's language as one of the game's codes, where the game knows it.</summary>
    public static string GetLanguage() =>
        Runtime.Host.Shell.Locale.Split('-', '_') switch
        {
            ["zh", .. var rest] => rest.Any(tag => tag is "TW" or "HK" or "MO" or "Hant") ? "zh_TW" : "zh_CN",
            var tags => tags[0],
        };
}
