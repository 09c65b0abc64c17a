/*
 * Answers the game's questions about its host from the desktop shell, the assembly and the data
 * folder. Language and Country both read the shell's locale, split into tags at each separator, so
 * "zh_TW.UTF-8" becomes zh, TW, UTF, 8.
 */
namespace Marzello.Game.Services;

/// <summary>Answers the bridge from the desktop system.</summary>
/// <param name="sendUuid">Takes a new device id for keeping.</param>
public sealed class DesktopActivity(Action<string> sendUuid) : IHostActivity
{
    public bool IsOnline => Shell.IsOnline;

    public string Language =>
        LocaleTags switch
        {
            ["zh", .. var rest] when rest.Contains("Hans") => "zh_CN",
            ["zh", .. var rest] => rest.Any(tag => tag is "TW" or "HK" or "MO" or "Hant") ? "zh_TW" : "zh_CN",
            var tags => tags[0],
        };

    /// <summary>
    /// Skips the language tag and takes the first tag that is a known country: in "zh-Hant-TW",
    /// Hant gives nothing and TW gives TWN.
    /// </summary>
    public string Country =>
        LocaleTags.Skip(1).Select(Countries.ThreeLetterCode).FirstOrDefault(code => code != "") ?? "";

    public string PhoneNumber => "";

    public Version Version => typeof(DesktopActivity).Assembly.GetName().Version!;

    private static ISystemShell Shell => Runtime.Host.Shell;

    private static string[] LocaleTags => Shell.Locale.Split('-', '_', '.', '@');

    /// <summary>A random id, which tells nothing about the machine.</summary>
    public string GetDeviceUuid()
    {
        var id = Guid.NewGuid().ToString();
        // Handed over for keeping before it is returned, since each call makes a different id.
        sendUuid(id);
        return id;
    }

    public void SaveImage(byte[] png)
    {
        var folder = Path.Combine(Runtime.Host.DataFolder, "pictures");
        JFileMgr.Directory_Create(folder);
        JFileMgr.File_Create(Path.Combine(folder, $"{Clock.Now:yyyyMMdd-HHmmss-fff}.png"), png);
    }

    public void Share() => ServiceLayer.Show(new ShareDialog(SharedLink.Game, onClosed: null));

    public void Quit() => Shell.Quit();
}
