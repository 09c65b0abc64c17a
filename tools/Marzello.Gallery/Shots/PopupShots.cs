/*
 * Opens the notice, the prize popups and the loading screen over the map, each from a fresh start.
 */
namespace Marzello.Gallery.Shots;

/// <summary>The popups that every area shares.</summary>
internal sealed class PopupShots : Tour
{
    public void Notice()
    {
        StartOnMap();
        NoticePop.Open(Texts.Get(Texts.NoVideoReady));
        Run(1);
        Shot();
    }

    public void Prize() => Offer(Popups.OneButton, notice: -1, count: 200, "gold_02");

    public void PrizeOffer() => Offer(Popups.RewardBoxOffer, Texts.NoVideoReady, count: 1, "item_01");

    public void PlainOffer() => Offer(Popups.KeepStreakOffer, Texts.NoVideoReady, count: 0, "");

    public void Waiting()
    {
        StartOnMap();
        Loading.Instance.SetShow(true);
        Run(0.5f);
        Shot();
    }

    /// <summary>
    /// The popup takes its content from static fields, so they are filled before it opens. All four
    /// are set every time, because static values outlast the popup that used them.
    /// </summary>
    private void Offer(int popup, int notice, int count, string picture)
    {
        StartOnMap();
        OneButtonPopup.TitleIndex = Texts.Reward;
        OneButtonPopup.NoticeIndex = notice;
        OneButtonPopup.Count = count;
        OneButtonPopup.ImageName = picture;
        Popup_Manager.INSTANCE.Open(popup);
        Run(1);
        Shot();
    }
}
