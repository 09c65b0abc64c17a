namespace Marzello.Game.Services;

public sealed partial class Game_Center
{
    public Game_Center()
    {
        var captions = TextStyles.Caption with { Align = TextAlign.Left };
        var name = TextStyles.Heading.Sized(32) with { Align = TextAlign.Left };
        Node.Add(
            Kit.Popup(width: 560, height: 640, Texts.GameCenterTitle)
                .Add(
                    Kit.Well(496, 150).At(0, 168),
                    leaderboard = Tile(UiSprites.Leaderboard, Texts.Leaderboard, GoToLeaderBoard)
                        .Named("Leaderboard")
                        .At(-127, -44),
                    achievement = Tile(UiSprites.Trophy, Texts.Achievements, GotoAhievement)
                        .Named("Achievements")
                        .At(127, -44),
                    Sign_in = Node.Group(
                        "SignedIn",
                        new Image(UiSprites.HeroineFace, 120).At(-172, 168),
                        Kit.Text(name, Texts.LocalPlayer, width: 320).At(64, 202),
                        Kit.Text(captions, Texts.ProfileIsLocal, width: 320, height: 64).At(64, 146),
                        logoutobj = Kit.Button(
                                Texts.SignOut,
                                logout,
                                Tone.Pink,
                                height: 72,
                                icon: Glyphs.Exit
                            )
                            .Named("SignOut")
                            .At(0, -234)
                    ),
                    Sign_out = Node.Group(
                        "SignedOut",
                        new Image(UiSprites.HeroineFace, 120) { Color = Palette.Locked }.At(-172, 168),
                        Kit.Text(name, Texts.SignedOut, width: 320).At(64, 202),
                        Kit.Text(captions, Texts.NothingCountsSignedOut, width: 320, height: 64).At(64, 146),
                        Kit.Text(TextStyles.Body.Sized(24), Texts.OpenEitherToSignIn, width: 470, height: 70)
                            .At(0, -230)
                    )
                )
        );
    }

    private static Image Tile(string picture, int caption, Action onClick) =>
        Kit.Card(240, 236)
            .Add(
                Kit.Sunburst(190).At(0, 30),
                new Image(picture, 128).Swaying().At(0, 30),
                Kit.Text(TextStyles.Body.Sized(27), caption, width: 210).At(0, -76)
            )
            .OnTap(onClick);
}
