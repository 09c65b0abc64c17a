namespace Marzello.Game.Meta;

/// <summary>The shop.</summary>
[Popup(Popups.Shop)]
public sealed partial class ShopPop : FullPop
{
    public override void Init() => Popup_Manager.INSTANCE.shoppopchk = true;

    public void AddMyGold() { }

    public void VideoRewardResultSetting() { }

    public void KestrinAdsRewardResult() { }

    public void freecoindisplay() { }

    public void freecointimedisplay(string time) { }

    public override void BackButtonClick() => Motion.ComeBackGame();
}
