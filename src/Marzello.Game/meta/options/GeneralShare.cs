namespace Marzello.Game.Meta;

/// <summary>Shares a text. A desktop has no share sheet, so it goes to the clipboard.</summary>
public sealed class GeneralShare
{
    public void shareText(string title, string text) => Runtime.Host.Shell.CopyText($"{title}\n{text}");
}
