/*
 * Holds the work, chosen by popup number, that Close triggers once a popup has left the stack.
 * RefreshUncovered updates the popup now on top, and only when the closed one was on top itself;
 * RunCloseAction then settles the closed number, and is skipped for a popup still waiting to show.
 * Numbers without a case need no work, and several cases hinge on GameManager flags that they
 * reset.
 */
namespace Marzello.Game.Core;

// What happens when a popup closes, and to the popup that this uncovers.
public sealed partial class Popup_Manager
{
    /// <summary>The number of cleared stages at which the notice about special missions shows.</summary>
    private const int MissionNoticeStage = 29;

    private void RefreshUncovered(int number)
    {
        switch (number)
        {
            // Option is filled again through Init; Continue and GateWay get a call to their gold
            // method alone, so Init does not run for them.
            case Popups.Option:
                popup_list[number].Init();
                break;
            case Popups.Continue:
                Get<GameContinuePop>(number).nowGoldSetting();
                break;
            case Popups.GateWay:
                Get<GateWayPop>(number).MyGoldSetting();
                break;
            case Popups.RewardTruck:
                ShowResultButtons();
                break;
        }
    }

    private void RunCloseAction(int number)
    {
        var game = GameManager.Instance;
        var map = StageItemManager.Instance;
        switch (number)
        {
            case Popups.DailyReward:
                // A set m_adsRewardchk skips the two calls for one closing only, as it is cleared
                // either way.
                if (!game.m_adsRewardchk)
                {
                    MyInfoSetting();
                    TimeManager.Instance.DailySetting();
                }
                game.m_adsRewardchk = false;
                break;
            case Popups.Option when game.m_coupongoldechk:
                WorldMapUI.instance.GoldSetting(game.m_coupongold);
                game.m_coupongoldechk = false;
                break;
            case Popups.Shop:
                shoppopchk = false;
                break;
            case Popups.Rate:
                game.m_ratepopchk = false;
                if (game.newstageclear)
                    map.StageSartSetting(map.rewardstar);
                break;
            case Popups.SpecialGift:
                // The end of the coins' flight unlocks input again.
                game.m_isTouch = false;
                WorldMapUI.instance.dailyrewardgold.SetActive(true);
                break;
            // The number is already off the stack here, so a count above 0 means another popup is
            // open below.
            case Popups.RewardTruck when popup_stack.Count > 0:
                ShowResultButtons();
                break;
            // Matches at exactly 29 stages, not 28 or 30, and only once: the flag is set and also
            // stored before WorldmapStart is called.
            case Popups.Notice when map.TotalnowStage == MissionNoticeStage && !game.m_specialPopchk:
                game.m_specialPopchk = true;
                SecurityPlayerPrefs.SetInt(StoreKeys.MissionNoticeSeen, 1);
                WorldMapUI.instance.WorldmapStart();
                break;
            case Popups.DailyGift when game.isNewDailyGift:
                GetDailyGift();
                game.isNewDailyGift = false;
                break;
        }
    }

    // After a visit to the car port it is leaving the car port that shows them.
    private void ShowResultButtons()
    {
        if (!GameManager.Instance.gameresultchk)
            Get<GameResultPop>(Popups.ResultEntry).playbuttondisplay();
    }
}
