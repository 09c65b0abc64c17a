/*
 * Shows the invitation and passes a tap on its button to Tamsel_Manager, which does the sharing;
 * no gold is paid in this class. Every way out, sharing included, goes through ExitClick.
 */
namespace Marzello.Game.Meta;

/// <summary>Invites the player to share the game. The first share pays gold.</summary>
[Popup(Popups.Share)]
public sealed class SharePop : FullPop
{
    public readonly Label title_txt;
    /// <summary>
    /// Made without a text; Init gives it one.
    /// </summary>
    public readonly Label notice_txt = Kit.Text(TextStyles.Body, width: 460, height: 110);

    public SharePop()
    {
        var frame = Kit.Popup(width: 540, height: 620, Texts.Notice, ExitClick);
        title_txt = frame.Title;
        Node.Add(
            frame.Add(
                Node.Group(
                        "Picture",
                        Kit.Sunburst(300),
                        new Image(UiSprites.GoldPile(6), 220).Swaying(3),
                        Festive.Twinkle(340, 220, rate: 5)
                    )
                    .At(0, 104),
                notice_txt.At(0, -102),
                Kit.Button(Texts.MapShare, ButtonClick, width: 340, icon: Glyphs.Share)
                    .Named("ShareGame")
                    .At(0, -220)
            )
        );
    }

    /// <summary>
    /// Sets both texts at each opening, so they follow a language chosen since the popup was built.
    /// </summary>
    public override void Init()
    {
        title_txt.Localized(Texts.Notice);
        notice_txt.Localized(Texts.ShareForGold);
    }

    /// <summary>
    /// Closes the popup before the share starts. It reaches for WorldMapUI.instance, so the popup
    /// needs the map to exist.
    /// </summary>
    public void ButtonClick()
    {
        ExitClick();
        WorldMapUI.instance.BottomUIGrid.Arrange();
        Tamsel_Manager.Instance.ShareLink();
    }

    public void ExitClick() => Motion.ComeBackGame();

    public override void BackButtonClick() => ExitClick();
}
