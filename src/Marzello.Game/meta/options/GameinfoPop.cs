namespace Marzello.Game.Meta;

/// <summary>How to play, a page at a time.</summary>
[Popup(Popups.GameInfo)]
public sealed partial class GameinfoPop : SmallPop
{
    /// <summary>Counted from 0.</summary>
    public int nowpage;

    private bool IsOnLastPage => nowpage == infopage.Count - 1;

    public override void Init()
    {
        nextlabel.Localized(Texts.NextPage);
        TurnTo(0);
    }

    public void NextPage()
    {
        if (IsOnLastPage)
        {
            // Only turning a page clicks; the popup's own close sounds once it has gone.
            Kit.ActSilently();
            Motion.MoveToTop();
            return;
        }
        TurnTo(nowpage + 1);
        SoundManager.Instance.PlayEffect(Sounds.ButtonClick);
    }

    public override void BackButtonClick() => Motion.MoveToTop();

    private void TurnTo(int page)
    {
        nowpage = page;
        foreach (var (index, sheet) in infopage.Index())
            sheet.SetActive(index == page);
        nowpagelabel.Text = $"{page + 1}/{infopage.Count}";
    }
}
