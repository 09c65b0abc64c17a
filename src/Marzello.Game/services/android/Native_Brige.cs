namespace Marzello.Game.Services;

/// <summary>The bridge to the application around the game: static calls go out, the component's methods take its messages.</summary>
public sealed class Native_Brige : Component
{
    private const string NoUuid = "null";

    public static IHostActivity Activity { get; set; } = new DesktopActivity(StoreUuid);

    public static bool isOnline() => Activity.IsOnline;

    /// <inheritdoc cref="IHostActivity.Language"/>
    public static string GetLanguage() => Activity.Language;

    /// <inheritdoc cref="IHostActivity.Country"/>
    public static string GetCountry_ISO_3166_1() => Activity.Country;

    public static string GetUUID() =>
        SecurityPlayerPrefs.GetString(StoreKeys.DeviceId, NoUuid) is var stored and not NoUuid
            ? stored
            : Activity.GetDeviceUuid();

    public static void Application_Quit() => Activity.Quit();

    public static void SaveImageFile(byte[] data) => Activity.SaveImage(data);

    public static void ShareFuntion() => Activity.Share();

    public static string GetPhoneNumber() => Activity.PhoneNumber;

    /// <summary>1.2.3 is 10203.</summary>
    public static int GetVersionCode() =>
        Activity.Version.Major * 10000 + Activity.Version.Minor * 100 + Activity.Version.Build;

    public static string GetVersionName() => Activity.Version.ToString(fieldCount: 3);

    /// <summary>The desktop does not send this: the popup stack hears of the window's focus itself.</summary>
    public void onResume(string text)
    {
        Debug.Log("onResume : " + text);
        Popup_Manager.INSTANCE.OnResumePauseChk();
    }

    public void SetUUID(string text) => StoreUuid(text);

    public void PluginLog(string text) => Debug.Log("Plugin : " + text);

    public void GamePlaychk(string text) => Debug.Log("GamePlaychk:::::::::::::::::::::");

    public void AlarmSetting(string text) => Debug.Log("AlarmSetting:::::::::::::::::::::");

    public void releaseAlarm(string text) => Debug.Log("releaseAlarm:::::::::::::::::::::");

    private static void StoreUuid(string id) => SecurityPlayerPrefs.SetString(StoreKeys.DeviceId, id);
}
