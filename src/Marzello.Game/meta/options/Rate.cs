/*
 * Offers a button to the store page and a way out. Both end in ExitClick, which clears
 * m_ratepopchk, but only moveToRate records the player as having rated. It does so on the tap,
 * without learning whether a rating was given.
 */
namespace Marzello.Game.Meta;

/// <summary>Asks for a rating on the store page that the settings name.</summary>
[Popup(Popups.Rate)]
public sealed class Rate : SmallPop
{
    /// <summary>
    /// Odd, so that one star hangs exactly in the middle; four would give offsets from -2 to 1 and
    /// a lopsided row.
    /// </summary>
    private const int Stars = 5;

    public readonly Label title;
    public readonly Label info;
    public readonly Label Btn;

    public Rate()
    {
        var frame = Kit.Popup(width: 540, height: 740, Texts.RateTitle, ExitClick);
        var button = Kit.Button(Texts.RateButton, moveToRate, width: 360, icon: Glyphs.Rate).Named("Rate");
        (title, Btn) = (frame.Title, button.Label);
        Node.Add(
            frame
                .Add(Kit.Sunburst(330).At(0, 140), Kit.Heroine(HeroinePose.Cheer, height: 310).At(0, 140))
                .AddAll(Enumerable.Range(0, Stars).Select(Star))
                .Add(
                    info = Kit.Text(TextStyles.Body, Texts.RateRequest, 460, 110).At(0, -162),
                    button.At(0, -280)
                )
        );
    }

    public void moveToRate()
    {
        var game = GameManager.Instance;
        game.m_ratechk = true;
        game.m_GameData.RateRecodeChk = true;
        SecurityPlayerPrefs.SetInt(StoreKeys.Rated, 1);
        // The one assignment puts -1 both into the game data and into the store, which keeps the
        // two equal.
        SecurityPlayerPrefs.SetInt(StoreKeys.NextRateStage, game.m_GameData.RateStageIndex = -1);
        Runtime.Host.Shell.OpenLink(Settings.Current.StoreLink);
        ExitClick();
    }

    public void ExitClick()
    {
        GameManager.Instance.m_ratepopchk = false;
        Motion.MoveToTop();
    }

    public override void BackButtonClick() => ExitClick();

    /// <summary>The stars hang in a smile under the heroine, and appear from left to right.</summary>
    private static Node Star(int index)
    {
        // Runs from -2 to 2. The square lifts the ends: the middle star sits at -56, its
        // neighbours at -47 and the outer ones at -20, tilted by up to 18 degrees.
        var fromMiddle = index - Stars / 2;
        return new Image(UiSprites.LitStar, 88)
            .Rotated(9 * fromMiddle)
            .PoppingUp(delay: 0.3f + 0.1f * index)
            .At(88 * fromMiddle, -56 + 9 * fromMiddle * fromMiddle);
    }
}
