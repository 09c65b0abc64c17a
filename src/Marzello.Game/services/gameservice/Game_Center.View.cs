/*
 * Builds the popup's nodes once, in the constructor, and assigns the readonly fields that the
 * other half of the class works with. The signed-in and signed-out groups lie over the same well,
 * and PopUpSetting shows one of them according to LoginChk. The tiles belong to neither group and
 * stay visible, because tapping one while signed out is what starts the sign-in.
 */
namespace Marzello.Game.Services;

public sealed partial class Game_Center
{
    /// <summary>
    /// Shared by the well and the contents of both groups, which have to move together.
    /// </summary>
    private const float ProfileY = 115;
    /// <summary>
    /// The tiles are 240 wide and centred 127 to either side, which leaves a gap of 14 between
    /// them.
    /// </summary>
    private const float TilesY = -95;

    public Game_Center()
    {
        Node.Add(
            Kit.Popup(width: 560, height: 530, Texts.GameCenterTitle)
                .Add(
                    Kit.Well(496, 140).At(0, ProfileY),
                    leaderboard = Tile(UiSprites.Leaderboard, Texts.Leaderboard, GoToLeaderBoard)
                        .Named("Leaderboard")
                        .At(-127, TilesY),
                    achievement = Tile(UiSprites.Trophy, Texts.Achievements, GotoAhievement)
                        .Named("Achievements")
                        .At(127, TilesY),
                    Sign_in = Node.Group(
                        "SignedIn",
                        new Image(UiSprites.HeroineFace, 110).At(-150, ProfileY),
                        logoutobj = Kit.Button(
                                Texts.SignOut,
                                logout,
                                Tone.Pink,
                                width: 250,
                                height: 72,
                                icon: Glyphs.Exit
                            )
                            .Named("SignOut")
                            .Unsqueezed()
                            .With(signOutMotion)
                            .At(88, ProfileY)
                    ),
                    Sign_out = Node.Group(
                        "SignedOut",
                        new Image(UiSprites.HeroineFace, 110) { Color = Palette.Locked }.At(0, ProfileY)
                    )
                )
        );
    }

    /// <summary>
    /// The sunburst and the picture share a centre 30 above the card's, which leaves room for the
    /// caption below.
    /// </summary>
    private static Image Tile(string picture, int caption, Action onClick) =>
        Kit.Card(240, 236)
            .Add(
                Kit.Sunburst(190).At(0, 30),
                new Image(picture, 128).Swaying().At(0, 30),
                Kit.Text(TextStyles.Body.Sized(27), caption, width: 210).At(0, -76)
            )
            .OnTap(onClick);
}
