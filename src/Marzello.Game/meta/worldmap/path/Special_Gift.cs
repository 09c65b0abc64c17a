namespace Marzello.Game.Meta;

/// <summary>Pays a chest's gold. When it has closed, the coins fly to the header's counter.</summary>
[Popup(Popups.SpecialGift)]
public sealed partial class Special_Gift : SmallPop
{
    /// <summary>The gold of the chest being opened; set before the push.</summary>
    public static int Gold;

    public override void Init() => GiftGodeSetting();

    public void GiftGodeSetting()
    {
        gold_label.Text = "+" + Gold;
        StageItemManager.PayChest(Gold);
        WorldMapUI.instance.addmoney = Gold;
    }

    public override void BackButtonClick() => Motion.MoveToTop();
}
