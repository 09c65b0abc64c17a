namespace Marzello.Game.Meta;

/// <summary>Shares a text through the share dialog. Unlike sharing the game itself, it never pays.</summary>
public sealed class GeneralShare
{
    private const string ImageFile = "ShareImage.png";

    public void shareText(string title, string text) => Share(title, text, Settings.Current.ShareLink);

    /// <summary>Writes the picture into the data folder, and shares its path with the text.</summary>
    public void shareImageWithText(string title, string text, byte[] png)
    {
        var path = Path.Combine(Runtime.Host.DataFolder, ImageFile);
        try
        {
            Directory.CreateDirectory(Runtime.Host.DataFolder);
            File.WriteAllBytes(path, png);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"[GeneralShare] {error.Message}");
        }
        var exists = File.Exists(path);
        Debug.Log("[GeneralShare] File exist : " + exists);
        Debug.Log("[GeneralShare] file path : " + path);
        Share(title, text, exists ? path : "");
    }

    private static void Share(string title, string text, string address) =>
        ServiceLayer.Show(new ShareDialog(new SharedLink(address, title, text), onClosed: null));
}
