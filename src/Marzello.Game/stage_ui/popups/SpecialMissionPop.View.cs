/*
 * Builds the window of the special mission: a picture, a hint, a track with a stop for each level,
 * and the play button. The truck and the trophy share the picture, and Init leaves one of them on.
 * While the track is built, Stop also fills missionlevel, which Init later reads by level.
 */
namespace Marzello.Game.StageUi;

public sealed partial class SpecialMissionPop
{
    private const float DotPitch = 92;

    public SpecialMissionPop()
    {
        var frame = Kit.Popup(width: 540, height: 740, onClose: ExitButtonClick);
        var play = Kit.Button("", PlayButtonClick, width: 320, height: 96, icon: Glyphs.Play);
        (titletxt, buttontxt) = (frame.Title, play.Label);
        Node.Add(
            frame.Add(
                Missionbg = new Image(null, 440, 280)
                    .Add(
                        missiontruck = new CarPortTruck().At(0, -2),
                        lastmission = Kit.Glow(280)
                            .Add(Kit.Sunburst(260), new Image(UiSprites.Trophy, 160).Pulsing())
                    )
                    .At(0, 156),
                subtitletxt = Kit.Text(TextStyles.Body, width: 460, height: 84).At(0, -40),
                new Image(UiSprites.BarTrack, DotPitch * (Levels - 1), 28)
                    .AddAll(Enumerable.Range(0, Levels).Select(Stop))
                    .At(0, -142),
                play.Named("Play").At(0, -270)
            )
        );
    }

    /// <summary>
    /// Adds the star to missionlevel as a side effect, so it has to run once per level, in rising
    /// order. The socket stays visible while the star is off. With 5 levels and a pitch of 92,
    /// level 0 sits at (0 - 2) * 92 = -184 and level 4 at 184, the two ends of the 368 wide track.
    /// </summary>
    private Image Stop(int level)
    {
        var dot = new Image(UiSprites.LitStar, 84).At(0, 3);
        missionlevel.Add(dot);
        return new Image(UiSprites.Round(Tone.Purple), 72)
            .Add(dot)
            .At((level - (Levels - 1) / 2f) * DotPitch, 0);
    }
}
