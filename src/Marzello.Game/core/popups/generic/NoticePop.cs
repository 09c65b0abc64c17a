namespace Marzello.Game.Core;

/// <summary>A message with one button.</summary>
[Popup(Popups.Notice)]
public sealed partial class NoticePop : NormalPop
{
    public readonly Label title_txt;
    public readonly Label notice_txt;

    /// <summary>What the button does besides closing. The back key and the close button skip it.</summary>
    public Action? button_action;

    /// <summary>Prepares and opens the notice.</summary>
    public static void Open(string notice, Action? action = null)
    {
        Popup_Manager.INSTANCE.Get<NoticePop>(Popups.Notice).notice_setting(notice, action);
        Popup_Manager.INSTANCE.Open(Popups.Notice);
    }

    public override void Init() => title_txt.Text = Texts.Get(Texts.Notice);

    public void notice_setting(string notice, Action? action)
    {
        notice_txt.Text = notice;
        button_action = action;
    }

    public void ButtonClick()
    {
        ExitClick();
        button_action?.Invoke();
    }
}
