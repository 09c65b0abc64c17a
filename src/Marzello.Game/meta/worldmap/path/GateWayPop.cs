/*
 * Init reads the price from the buy-price table and shows it above the player's own gold.
 * UnlockClick then either opens the shop or takes the price, refreshes the map's counter, raises
 * unclokgoldchk and closes the popup.
 */
namespace Marzello.Game.Meta;

/// <summary>Offers to open the next stage for gold.</summary>
[Popup(Popups.GateWay)]
public sealed partial class GateWayPop : SmallPop
{
    private const int PriceRow = 13;

    public int unlockgold;

    public override void Init()
    {
        unlockgold = TableDataManager.Instance.m_buyprice[PriceRow].buyprice;
        needgold.Text = unlockgold.ToString();
        MyGoldSetting();
    }

    public void MyGoldSetting() => mygold.Text = Texts.Figure(GameManager.Instance.m_GameData.MyGold);

    public void UnlockClick()
    {
        var game = GameManager.Instance;
        // Holding exactly the price is enough. With less, nothing is taken and the flag stays
        // untouched.
        if (game.m_GameData.MyGold < unlockgold)
        {
            Popup_Manager.INSTANCE.Open(Popups.Shop);
            return;
        }
        SoundManager.Instance.PlayEffect(Sounds.Buy);
        game.m_GameData.AddGold(-unlockgold);
        WorldMapUI.instance.GoldRefresh();
        game.unclokgoldchk = true;
        Motion.MoveToTop();
    }

    public override void BackButtonClick() => Motion.MoveToTop();
}
