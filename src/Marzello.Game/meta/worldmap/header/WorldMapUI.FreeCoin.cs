namespace Marzello.Game.Meta;

// The button that pays a free-coin step for a video.
public sealed partial class WorldMapUI
{
    /// <summary>Without a video the label is left as it is.</summary>
    public void FreeCoinSetting()
    {
        var (isReady, isCooling) = (AdManager.Instance.IsAdReady, TimeManager.Instance.freecoinchk);
        Beckon(isReady && !isCooling);
        if (isReady)
            ShowFreeCoinWait(isCooling);
    }

    public void freecoindisplay()
    {
        Beckon(true);
        ShowFreeCoinWait(false);
    }

    /// <param name="time">Empty once the wait is over.</param>
    public void freecointimedisplay(string time)
    {
        freecointime.Text = time;
        // Without a video nothing else takes the tag away, and it would stay behind empty.
        if (time == "")
            ShowFreeCoinWait(false);
    }

    public void freecoinclick()
    {
        if (!Path.AcceptsTaps)
            return;
        var ads = AdManager.Instance;
        if (!ads.IsAdReady)
            NoticePop.Open(Texts.Get(Texts.NoVideoReady));
        else if (!TimeManager.Instance.freecoinchk)
        {
            AdManager.AdsRewardResult = null;
            ads.Ad_Show(AdLocations.WorldMap);
        }
    }

    public void VideoRewardResultSetting()
    {
        TimeManager.Instance.freecoinchk = true;
        FreeCoinSetting();
    }

    /// <summary>Pays the current step for a video that has been watched.</summary>
    public void KestrinAdsRewardResult()
    {
        var step = FreeCoinVideo.StartWait();
        GameManager.Instance.m_adsRewardchk = step.type == Prizes.Booster;
        if (step.type == Prizes.Booster)
            Popup_Manager.INSTANCE.Open(Popups.DailyReward);
        else if (step.type == Prizes.Gold)
            GoldSetting(step.reward);
    }

    private void Beckon(bool isAvailable)
    {
        jingle.Beckon(isAvailable);
        freecoineffect.Node.SetActive(isAvailable);
    }
}
