namespace Marzello.Game.Meta;

/// <summary>Invites the player to share the game. The first share pays gold.</summary>
[Popup(Popups.Share)]
public sealed class SharePop : FullPop
{
    public readonly Label title_txt;
    public readonly Label notice_txt = Kit.Text(TextStyles.Body, width: 460, height: 110);

    /// <summary>The gold of the first share, written as the player's language writes figures.</summary>
    public readonly Label rewardgold = Kit.Text(TextStyles.Celebration);

    private readonly Node reward;
    private readonly Node thanks = new Image(UiSprites.Heart, 190).Pulsing();

    public SharePop()
    {
        var frame = Kit.Popup(width: 540, height: 620, Texts.Notice, ExitClick);
        title_txt = frame.Title;
        reward = Node.Group(
            "Reward",
            new Image(UiSprites.GoldPile(6), 220).Swaying(3).At(0, 16),
            rewardgold.At(0, -88)
        );
        Node.Add(
            frame.Add(
                Node.Group("Picture", Kit.Sunburst(300), reward, thanks, Festive.Twinkle(340, 220, rate: 5))
                    .At(0, 104),
                notice_txt.At(0, -102),
                Kit.Button(Texts.MapShare, ButtonClick, width: 340, icon: Glyphs.Share)
                    .Named("ShareGame")
                    .At(0, -220)
            )
        );
    }

    public override void Init()
    {
        var isPaid = GameManager.Instance.m_GameData.sharechk;
        reward.SetActive(!isPaid);
        rewardgold.Text = "+" + Texts.Figure(Tamsel_Manager.ShareReward);
        thanks.SetActive(isPaid);
        notice_txt.Localized(isPaid ? Texts.ShareAgain : Texts.ShareForGold);
    }

    public void ButtonClick()
    {
        ExitClick();
        WorldMapUI.instance.BottomUIGrid.Arrange();
        Tamsel_Manager.Instance.ShareLink();
    }

    public void ExitClick() => Motion.ComeBackGame();

    public override void BackButtonClick() => ExitClick();
}
