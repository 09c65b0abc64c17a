namespace Marzello.Game.Services;

public sealed partial class Game_Center
{
    public Game_Center()
    {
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
                        new Image(UiSprites.HeroineFace, 120).At(0, 168),
                        logoutobj = Kit.Button(
                                Texts.SignOut,
                                logout,
                                Tone.Pink,
                                height: 72,
                                icon: Glyphs.Exit
                            )
                            .Named("SignOut")
                            .With(signOutMotion)
                            .At(0, -234)
                    ),
                    Sign_out = Node.Group(
                        "SignedOut",
                        new Image(UiSprites.HeroineFace, 120) { Color = Palette.Locked }.At(0, 168)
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
