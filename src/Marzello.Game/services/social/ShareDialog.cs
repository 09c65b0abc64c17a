/*
 * Puts a link's text on an overlay and lets the player copy it or turn it down. The popup's own
 * dismissal and the cancel button both run Dismiss, and the copy button runs Copy; each calls
 * Close first and reports through onClosed only when that returns true. LocalSocialNetwork opens
 * the dialog and turns the answer into a ShareResult, in which an uncopied text counts as
 * cancelled.
 */
namespace Marzello.Game.Services;

/// <summary>Shows the text to share, and copies it or not.</summary>
public sealed class ShareDialog : Overlay
{
    private readonly string text;
    private readonly Action<bool>? onClosed;

    /// <param name="onClosed">Told whether the text was copied.</param>
    public ShareDialog(SharedLink link, Action<bool>? onClosed)
    {
        (text, this.onClosed) = (link.Text, onClosed);
        Node.Add(
            Entering(
                Kit.Popup(width: 560, height: 520, Texts.ShareDialogTitle, Dismiss)
                    .Add(
                        Kit.Text(TextStyles.Body.Sized(25), Texts.ShareDialogHint, width: 480, height: 84)
                            .At(0, 148),
                        Kit.Card(490, 190).At(0, -4),
                        new Image(UiSprites.AppIcon, 130).At(-160, 0),
                        Kit.Text(TextStyles.BodyLeft, text, width: 300, height: 160).At(72, 0),
                        Kit.Button(Texts.CancelShare, Dismiss, Tone.Grey, width: 220)
                            .Named("CancelShare")
                            .At(-134, -172),
                        Kit.Button(Texts.CopyText, Copy, width: 250, icon: Glyphs.Share)
                            .Named("CopyText")
                            .At(118, -172)
                    )
            )
        );
    }

    protected override void Dismiss()
    {
        if (Close())
            onClosed?.Invoke(false);
    }

    private void Copy()
    {
        // When Close returns false, nothing is copied, no toast shows and onClosed is not called.
        if (!Close())
            return;
        Runtime.Host.Shell.CopyText(text);
        Toast.Show(UiSprites.Tick, Texts.ShareDialogTitle, Texts.TextCopied);
        onClosed?.Invoke(true);
    }
}
