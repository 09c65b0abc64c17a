namespace Marzello.Game.StageUi;

/// <summary>Sells a pack of the booster whose slot is empty.</summary>
[Popup(Popups.ItemBuy)]
public sealed partial class ItemBuyPop : SmallPop
{
    /// <summary>The booster on offer, set before the push: 0 hammer, 1 bomb, 2 lightning.</summary>
    public int itemkind;

    public override void BackButtonClick() => CloseNow();
}
