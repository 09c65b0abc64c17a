/*
 * Lays out the notice popup and keeps its title and body texts in fields; the frame's close runs
 * ExitClick, the OK button ButtonClick.
 */
namespace Marzello.Game.Core;

public sealed partial class NoticePop
{
    public NoticePop()
    {
        var frame = Kit.Popup(width: 540, height: 440, onClose: ExitClick);
        title_txt = frame.Title;
        Node.Add(
            frame.Add(
                Kit.Well(470, 190).At(0, 44),
                notice_txt = Kit.Text(TextStyles.Body, width: 430, height: 166).At(0, 44),
                Kit.Button(Texts.Ok, ButtonClick).Named("OK").At(0, -130)
            )
        );
    }
}
