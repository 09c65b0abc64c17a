/*
 * Turns a tap on a row into a language change: the row's handler passes its code to Choose, which
 * sets the language and runs Init again. Init reads the language back from TableDataManager, so
 * the mark shows what is really set.
 */
namespace Marzello.Game.Meta;

/// <summary>The choice of language. The screens that already show keep their texts until they next show.</summary>
[Popup(Popups.Language)]
public sealed partial class LanguagePop : FullPop
{
    public int nowLanguageindex;

    public override void Init()
    {
        nowLanguageindex = (int)TableDataManager.Instance.currentLanguage;
        titletxt.Text = Texts.Get(Texts.LanguageTitle);
        for (var index = 0; index < languagelist.Length; index++)
            languagelist[index]?.Node.SetActive(index == nowLanguageindex);
    }

    public void ko_Click() => Choose("ko");

    public void en_Click() => Choose("en");

    public void ja_Click() => Choose("ja");

    public void ch_tw_Click() => Choose("zh_TW");

    public void ch_cn_Click() => Choose("zh_CN");

    public void de_Click() => Choose("de");

    public void fr_Click() => Choose("fr");

    public void ExitClick() => Motion.MoveToBottom();

    public override void BackButtonClick() => ExitClick();

    private void Choose(string code)
    {
        // Must come before Init, which would otherwise mark the old language and fetch the title
        // in it.
        TableDataManager.Instance.LocalTextSetting(code);
        Init();
    }
}
