/*
 * Pays a daily reward or calendar gift from what its popup holds. MyInfoSetting reads the fields
 * that the reward popup drew, and GetDailyGift looks up the table row that the calendar marked as
 * due. Gold goes through the world map, so both need it to exist.
 */
namespace Marzello.Game.Core;

// Paying what the daily reward and the gift calendar have shown, as they close.
public sealed partial class Popup_Manager
{
    private const float SecondsBetweenGifts = 0.4f;

    /// <inheritdoc cref="Prizes.BoosterNamed"/>
    public int GetItemIdxFromGameData(string? itemName) => Prizes.BoosterNamed(itemName);

    public IEnumerator<Wait> DailyGiftSetting2(DailyGift gift)
    {
        yield return Wait.Seconds(SecondsBetweenGifts);
        GiveGift(gift.type2, gift.name2, gift.reward2);
    }

    private void MyInfoSetting()
    {
        var reward = Get<DailyRewardPop>(Popups.DailyReward);
        if (reward.DailyRewardtype == Prizes.Gold)
            WorldMapUI.instance.GoldSetting(reward.DailyRewardcnt);
        else if (reward.DailyRewardtype == Prizes.Booster)
            Prizes.GiveBooster(reward.itemtype);
        else
            Debug.Log("Food truck Free Use:::::::::::::::::");
    }

    private void GetDailyGift()
    {
        var gift = TableDataManager.Instance.m_DailyGifts[Get<DailyGiftPop>(Popups.DailyGift).NewGiftIdx];
        GiveGift(gift.type1, gift.name1, gift.reward1);
        // The first gift is paid at once and the second 0.4 seconds later, by a routine.
        if (gift.type2 > DailyGifSlot.NoGift)
            StartRoutine(DailyGiftSetting2(gift));
    }

    private void GiveGift(int type, string name, int amount)
    {
        // A type without a gift, or a booster name that is not known and so gives -1, pays
        // nothing.
        if (type == DailyGifSlot.GoldGift)
            WorldMapUI.instance.GoldSetting(amount);
        else if (type == DailyGifSlot.ItemGift && GetItemIdxFromGameData(name) is >= 0 and var kind)
        {
            Prizes.GiveBooster(kind, amount);
            WorldMapUI.instance.ShowAddItemAnimation(name);
        }
    }
}
