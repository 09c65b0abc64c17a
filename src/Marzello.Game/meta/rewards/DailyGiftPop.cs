namespace Marzello.Game.Meta;

/// <summary>The gift calendar. Closing it claims the gift that is due, if there is one.</summary>
[Popup(Popups.DailyGift)]
public sealed partial class DailyGiftPop : FullPop
{
    public const int Days = 7;

    private const float SecondsBeforeOffer = 0.1f;

    /// <summary>The slot of the gift that is due.</summary>
    public int NewGiftIdx;

    private static GameManager Game => GameManager.Instance;
    private static List<DateTime> Claims => Game.m_GameData.DailyGiftTimes;

    public override void Init()
    {
        SetSlots();
        if (Game.isShowDailyGiftAds)
            StartRoutine(OpenShowAdsPopup());
    }

    public void SetSlots()
    {
        foreach (var (day, slot) in slots.Index())
        {
            slot.Init(TableDataManager.Instance.m_DailyGifts[day]);
            slot.SetReceived(day < Claims.Count);
            if (!Game.isNewDailyGift || day != Claims.Count)
                continue;
            NewGiftIdx = day;
            slot.SetShining(true);
        }
    }

    public override void BackButtonClick()
    {
        if (!Game.isNewDailyGift)
        {
            Motion.MoveToBottom();
            return;
        }
        // An offer that found no video must not outlive its gift: refusing it later would make another one due.
        Game.isShowDailyGiftAds = false;
        CloseNow();
        SaveDailyGiftTimes();
    }

    /// <summary>Records a claim at this moment.</summary>
    public void SaveDailyGiftTimes()
    {
        Claims.Add(Clock.Now);
        Game.m_GameData.SaveDailyGiftTimes();
    }

    /// <summary>Offers to keep a broken streak for a video.</summary>
    public IEnumerator<Wait> OpenShowAdsPopup()
    {
        OneButtonPopup.TitleIndex = Texts.KeepStreakTitle;
        OneButtonPopup.NoticeIndex = Texts.KeepStreakOffer;
        OneButtonPopup.Count = 0;
        OneButtonPopup.ImageName = "";
        OneButtonPopup.OKButtonTextIdx = Texts.WatchVideo;
        OneButtonPopup.OKButtonAction = ShowAds;
        TwoButtonPopup.CloseButtonAction = ClearDailyGifts;
        yield return Wait.Seconds(SecondsBeforeOffer);
        Popup_Manager.INSTANCE.Open(Popups.KeepStreakOffer);
    }

    public void ShowAds()
    {
        if (!AdManager.Instance.IsAdReady)
            return;
        // The second network never runs the skip action, and its unpaid video must not keep the streak either.
        var watch = StartRoutine(Co_OfferAgainIfUnpaid());
        AdManager.HandlerSkipAds = () =>
        {
            Debug.Log("DailyGiftPop.ShowAds.AdsReward Skip");
            watch.Stop();
            StartRoutine(OpenShowAdsPopup());
        };
        AdManager.AdsRewardResult = () =>
        {
            Debug.Log("DailyGiftPop.ShowAds.AdsReward Complete");
            Game.isShowDailyGiftAds = false;
        };
        AdManager.Instance.Ad_Show(AdLocations.DailyGiftPop);
    }

    /// <summary>Gives the streak up. The empty list is stored with the next claim.</summary>
    public void ClearDailyGifts()
    {
        Debug.Log("Refuse Seeing ads : Clear dailyGiftTimes");
        Claims.Clear();
        Game.isShowDailyGiftAds = false;
        Init();
    }

    private IEnumerator<Wait> Co_OfferAgainIfUnpaid()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => AdBase.RewardADLocation == "");
        if (Game.isShowDailyGiftAds)
            StartRoutine(OpenShowAdsPopup());
    }
}
