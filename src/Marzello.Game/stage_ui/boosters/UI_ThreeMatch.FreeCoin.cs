namespace Marzello.Game.StageUi;

// The world map's free coin, offered in the stage too.
public sealed partial class UI_ThreeMatch
{
    private const float OfferSize = 62;

    public readonly Node freecoineffect = Kit.Glow(96);
    public readonly Label freecointime = Kit.Text(TextStyles.Overlay.Sized(20), width: 76).Hidden();

    /// <summary>The free coin's video was started from the stage. The popup that pays it clears this.</summary>
    public bool InGameAdsClick = true;

    private FreeCoinMotion freecoin = null!;

    public void FreeCoinSetting()
    {
        if (AdManager.Instance.IsAdReady && !TimeManager.Instance.freecoinchk)
        {
            freecoindisplay();
            return;
        }
        AnimateFreeCoin(false);
        // Without a video the countdown keeps whatever it showed last.
        if (AdManager.Instance.IsAdReady)
            freecointime.Node.SetActive(true);
    }

    /// <summary>Shows the free coin as ready.</summary>
    public void freecoindisplay()
    {
        AnimateFreeCoin(true);
        freecointime.Node.SetActive(false);
    }

    /// <summary>Shows the time until the next free coin.</summary>
    public void freecointimedisplay(string time)
    {
        freecointime.Text = time;
        FreeCoinSetting();
    }

    public void freecoinclick()
    {
        if (!GameMgr.m_isTouch)
            return;
        if (!AdManager.Instance.IsAdReady)
            NoticePop.Open(Texts.Get(Texts.NoVideoReady));
        else if (!TimeManager.Instance.freecoinchk)
        {
            InGameAdsClick = true;
            AdManager.AdsRewardResult = null;
            AdManager.Instance.Ad_Show(AdLocations.InGame);
        }
    }

    // The world map pays the free coin, wherever its video was watched.
    public static void VideoRewardResultSetting() => WorldMapUI.instance.VideoRewardResultSetting();

    public static void KestrinAdsRewardResult() => WorldMapUI.instance.KestrinAdsRewardResult();

    public static void GoldSetting(int rewardmoney) => WorldMapUI.instance.GoldSetting(rewardmoney);

    private void AnimateFreeCoin(bool isReady)
    {
        freecoin.Beckon(isReady);
        freecoineffect.SetActive(isReady);
    }

    private Node BuildFreeCoin()
    {
        var button = Kit.PictureButton(UiSprites.GoldPile(1), freecoinclick, OfferSize)
            .Named(ButtonNames.FreeCoin);
        freecoin = new FreeCoinMotion(button.Node.Find("Icon")!);
        return Node.Group("FreeCoinOffer", freecoineffect, button, freecointime.At(0, -24));
    }
}
