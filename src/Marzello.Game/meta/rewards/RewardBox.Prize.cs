/*
 * Takes the reward box from draw to payment. ChooseCurrentReward draws a table row and keeps it in
 * m_CurrentReward, which must be set before the offer or the payment, as both read it without a
 * check. A click describes the prize and opens the offer; accepting leads to ShowAd, whose video
 * result calls RewardResult to pay, and declining calls Close.
 */
namespace Marzello.Game.Meta;

// The prize: drawing it, offering it and paying it.
public sealed partial class RewardBox
{
    private const int MovesPrize = 2;
    private const float EffectSeconds = 2;

    public FreeBox? m_CurrentReward;

    /// <summary>Only between moves: a cascade may yet end the stage, under the offer.</summary>
    public void OnRewardBoxClick()
    {
        if (!GameManager.Instance.m_isTouch || !Match.AcceptsInput)
            return;
        Describe(Texts.RewardBoxTitle, Texts.RewardBoxOffer, ShowAd);
        OneButtonPopup.OKButtonTextIdx = Texts.WatchVideo;
        // Only the offer's two ways out continue from here, as the box itself is hidden below.
        TwoButtonPopup.CloseButtonAction = Close;
        Popup_Manager.INSTANCE.Open(Popups.RewardBoxOffer);
        HideBox();
    }

    public void ShowAd()
    {
        isPaly = false;
        AdManager.AdsRewardResult = RewardResult;
        // The result action is set before the call and taken back if no video starts, so that a
        // later video cannot pay this prize.
        if (!AdManager.Instance.Ad_Show(AdLocations.RewardBox))
            AdManager.AdsRewardResult = null;
    }

    /// <summary>The player has declined the offer.</summary>
    public void Close() => Land();

    public void RewardResult()
    {
        var prize = m_CurrentReward!;
        switch (prize.type)
        {
            case MovesPrize:
                MissionManager.Instance.MoveAddCnt(MissionManager.MoveAddType.None, prize.reward);
                break;
            case Prizes.Booster:
                GameManager.Instance.m_adsRewardchk = true;
                PayBooster(Prizes.BoosterNamed(prize.kind));
                break;
            case Prizes.Gold:
                GameManager.Instance.m_adsRewardchk = true;
                // The gold is stored before the popup opens, so the popup only reports it and its
                // button needs no action.
                GoldSetting(prize.reward);
                Describe(Texts.Reward, notice: -1, onButton: null);
                Popup_Manager.INSTANCE.Open(Popups.OneButton);
                break;
        }
    }

    public void GoldSetting(int rewardmoney) => GameManager.Instance.m_GameData.AddGold(rewardmoney);

    /// <summary>Draws by the first weight column. When all weights are 0 the last row wins.</summary>
    public void ChooseCurrentReward()
    {
        var rows = TableDataManager.Instance.m_FreeBoxlist;
        var sum = 0;
        // Running totals turn the weights into ranges: weights 2, 0, 3 become 2, 2, 5. They are
        // written into the shared table rows and computed anew for each draw.
        foreach (var row in rows)
            row.accumulateRate1 = sum += row.rate1;
        var drawn = Rng.Rules.Range(0, sum);
        // The first total above the drawn number wins. With totals 2, 2, 5, a draw of 1 takes the
        // first row and a draw of 2 the third, so a row of weight 0 is passed over.
        m_CurrentReward = rows.Find(row => row.accumulateRate1 > drawn) ?? rows[^1];
    }

    private void PayBooster(int kind)
    {
        Prizes.GiveBooster(kind);
        ShowOverSlot(kind);
        // The effect shown over the slot is switched off again after two seconds.
        CallLater(EffectSeconds, CashItemEffectdisable);
    }

    /// <summary>Prepares the one- or two-button popup to show the prize.</summary>
    private void Describe(int title, int notice, Action? onButton)
    {
        // These fields are static and hold one message at a time, so they are filled just before
        // the popup is opened.
        OneButtonPopup.TitleIndex = title;
        OneButtonPopup.NoticeIndex = notice;
        OneButtonPopup.Count = m_CurrentReward!.reward;
        OneButtonPopup.ImageName = m_CurrentReward.kind;
        OneButtonPopup.OKButtonAction = onButton;
    }
}
