namespace Marzello.Game.Meta;

/// <summary>Shares a text. A desktop has no share sheet, so a dialog offers to copy it.</summary>
public sealed class GeneralShare
{
    public void shareText(string title, string text) =>
        ServiceLayer.Show(new ShareDialog(new SharedLink(Address: "", title, text), onClosed: null));
}
