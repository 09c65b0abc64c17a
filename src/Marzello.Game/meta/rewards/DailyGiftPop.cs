namespace Marzello.Game.Meta;

/// <summary>The gift calendar.</summary>
[Popup(Popups.DailyGift)]
public sealed partial class DailyGiftPop : FullPop
{
    public DailyGiftPop() =>
        Node.Add(Kit.Popup(width: 540, height: 440, Texts.MenuDailyGift, BackButtonClick));

    public override void BackButtonClick() => Motion.ComeBackGame();
}
