/*
 * Shows the ways to get a prize: the daily reward, the gift calendar, the free list and the box
 * that flies over the board. What a prize turns out to be is fixed through the save, by setting a
 * field, or by trying again until it comes.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Gallery.Shots;

internal sealed class RewardShots : Tour
{
    public void Daily()
    {
        StartOnMap(clearedStages: 30);
        OpenUntil(Prizes.Gold, "gold");
        OpenUntil(Prizes.Booster, "booster");
        StageItemManager.Instance.CurrentPart = 2;
        OpenUntil(2, "truck");
    }

    public void Calendar()
    {
        StartOnMap(clearedStages: 30, prepare: () => PreparedSave.WriteGiftClaims(3, hoursAgo: 60));
        Game.WaitFor<TwoButtonPopup>();
        Run(1);
        Shot("streak");
        Click("OK");
        // The second picture waits until the game has finished with the gift, not for a fixed
        // time.
        RunUntil(() => !Game.Manager.isShowDailyGiftAds);
        Run(1);
        Shot();
    }

    public void FreePrizes()
    {
        StartOnMap(clearedStages: 30, prepare: () => SecurityPlayerPrefs.SetInt(StoreKeys.FreeCoinStep, 2));
        Click("FreeCoinList");
        Run(1);
        Shot();
    }

    public void FlyingBox()
    {
        StartInStage(30);
        Game.BeginPlay();
        Game.Settle();
        var box = Game.Match.RewardBox!;
        box.PlayRewardBox();
        // Set after the box has started, so that it replaces the reward the box had and the offer
        // is a booster every time.
        box.m_CurrentReward = TableDataManager.Instance.m_FreeBoxlist.Find(row => row.type == Prizes.Booster);
        Run(4);
        Shot();
        Click("FlyingBox");
        Run(1);
        Shot("offer");
        Click("OK");
        RunUntil(() => box.ChshItemEffects[0].IsActive);
        Run(0.7f);
        Shot("paid");
    }

    /// <summary>
    /// Clears the popups and opens the reward again until it offers the wanted type. The loop has
    /// no limit, so the type must be one that can come up in the current state.
    /// </summary>
    private void OpenUntil(int type, string detail)
    {
        DailyRewardPop popup;
        do
        {
            Game.PopupStack.Init();
            Game.PopupStack.Open(Popups.DailyReward);
            popup = Game.WaitFor<DailyRewardPop>();
        } while (popup.DailyRewardtype != type);
        Run(1);
        Shot(detail);
    }
}
