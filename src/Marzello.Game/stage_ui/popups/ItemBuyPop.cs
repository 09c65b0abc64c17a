/*
 * Sells one pack of a single booster kind for gold. The opener sets itemkind first, because Init
 * picks the picture, the texts and the price by that number. On a tap, itembuy compares the
 * player's gold with that price: with enough, Buy takes the gold, adds the pack and slides the
 * popup out. Otherwise the shop opens and this popup is not closed.
 */
namespace Marzello.Game.StageUi;

/// <summary>Sells a pack of the booster whose slot is empty.</summary>
[Popup(Popups.ItemBuy)]
public sealed partial class ItemBuyPop : SmallPop
{
    private const int PackSize = 4;

    /// <summary>The booster on offer, set before the push: 0 hammer, 1 bomb, 2 lightning.</summary>
    public int itemkind;
    public readonly Label titletxt;
    public readonly Label itemname;
    public readonly Label iteminfo;
    public readonly Label buylabel;
    public readonly Label itempricelabel;
    public int itemprice;

    /// <summary>The picture of each kind.</summary>
    public readonly List<Node> itemeffectlist;

    public Child_Pop childpop => Motion;

    public override void Init()
    {
        for (var kind = 0; kind < itemeffectlist.Count; kind++)
            itemeffectlist[kind].SetActive(kind == itemkind);
        Debug.Log("Booster on offer: " + itemkind);
        titletxt.Text = Texts.Get(Texts.BoosterShopTitle);
        buylabel.Text = Texts.Get(Texts.BuyBoosters);
        itemname.Text = Texts.Get(Texts.BoosterName + itemkind);
        iteminfo.Text = Texts.Get(Texts.BoosterUse + itemkind);
        // Read once, and used for the label, the check and the payment, so the player pays the
        // figure shown. Kind 1 takes row 4 + 1 = 5 of the price table.
        itemprice = StagePrices.BoosterPack(itemkind);
        itempricelabel.Text = Texts.Figure(itemprice);
    }

    public void itembuy()
    {
        // Without this check, a second tap while the popup slides out would charge for another
        // pack.
        if (IsClosing)
            return;
        // Gold equal to the price is enough: only a smaller amount leads to the shop.
        if (GameManager.Instance.m_GameData.MyGold < itemprice)
            Popup_Manager.INSTANCE.Open(Popups.Shop);
        else
            Buy();
        UI_ThreeMatch.Instance.CashItemUpdate(itemkind);
    }

    public override void BackButtonClick() => childpop.MoveToTop();

    private void Buy()
    {
        var data = GameManager.Instance.m_GameData;
        SoundManager.Instance.PlayEffect(Sounds.Buy);
        data.AddGold(-itemprice);
        data.AddBooster(itemkind, PackSize);
        QuentaManager.Instance.LogEvent_UseGold(MatchManager.Instance.m_StageIndex, itemname.Text, itemprice);
        childpop.MoveToTop();
    }
}
