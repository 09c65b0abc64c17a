/*
 * Builds the node tree of the popup for a failed attempt: a framed window with a rainy picture, a
 * message and two buttons. The constructor leaves the title, message and replay label without text
 * and stores them in the fields that Init fills, so it has to run before Init. The static helpers
 * below it only compose the picture, and nothing keeps a reference to their nodes.
 */
namespace Marzello.Game.StageUi;

public sealed partial class GameOverPop
{
    private const float SceneWidth = 470;
    private const float SceneHeight = 310;

    private static readonly Color CloudGrey = Color.Parse("#a79fd0");
    private static readonly Color RainBlue = Color.Parse("#9fd4ff");

    public GameOverPop()
    {
        var frame = Kit.Popup(width: 540, height: 680);
        var again = Kit.Button("", replayclick, width: 330, height: 96, icon: Glyphs.Replay);
        (title, replay) = (frame.Title, again.Label);
        Node.Add(
            frame.Add(
                RainyScene().At(0, 112),
                infotxt = Kit.Text(TextStyles.Body, width: SceneWidth, height: 110).At(0, -112),
                Kit.RoundButton(Glyphs.Home, GameoverExit, size: 96).Named("ToMap").At(-180, -240),
                again.Named("Replay").At(62, -240)
            )
        );
    }

    /// <summary>
    /// The clip is 12 units smaller than the well each way, 458 by 298. A drop starts at y 110 and
    /// flies at least 380 * 0.7 = 266 units, to about -156, past the clip's lower edge at -149. The
    /// rain is therefore cut at the rim and does not end in mid-air.
    /// </summary>
    private static Image RainyScene() =>
        Kit.DarkWell(SceneWidth, SceneHeight)
            .Add(
                new UiPanel { Clip = Rect.Around(Vector2.Zero, new(SceneWidth - 12, SceneHeight - 12)) }.Add(
                    Kit.Glow(380, CloudGrey),
                    Rain().At(0, 110),
                    Cloud(170).At(-140, 100),
                    Cloud(140).At(150, 112),
                    Kit.Heroine(HeroinePose.Sad, 400).At(0, -56)
                )
            );

    /// <summary>
    /// The period grows with the width, 170 / 60 = 2.8 against 140 / 60 = 2.3, so the two clouds
    /// swell out of step.
    /// </summary>
    private static Image Cloud(float width) =>
        new Image(MapSprites.Clouds[1], width) { Color = CloudGrey }.Pulsing(0.04f, period: width / 60);

    private static ParticleEmitter Rain() =>
        new(Sprites.FxSpark)
        {
            PlaysOnEnable = true,
            Loops = true,
            Rate = 26,
            Box = new Vector2(SceneWidth - 60, 0),
            Direction = 270,
            Speed = (380, 460),
            Lifetime = 0.7f,
            Size = (6, 9),
            Rotation = 180,
            Color = RainBlue,
        };
}
