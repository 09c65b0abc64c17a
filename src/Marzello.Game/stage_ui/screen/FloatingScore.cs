/*
 * Writes a score in the ink of its piece and animates the label with a single clip. Show sets the
 * text and style, then starts the restore time inherited from BaseRestore. UI_ThreeMatch.ScoreText
 * calls it on a pooled instance that it has already placed.
 */
namespace Marzello.Game.StageUi;

/// <summary>The points earned at a cell: a figure that grows, rises and fades.</summary>
public sealed class FloatingScore : BaseRestore
{
    /// <summary>
    /// The clip has faded the figure out after 1 second, well within this time.
    /// </summary>
    private const float Seconds = 2.8f;
    /// <summary>
    /// Divided by the world size of a unit, since the clip moves the label in interface units.
    /// </summary>
    private const float Rise = 0.1f / InterfaceRoot.WorldUnitsPerUnit;

    /// <summary>
    /// Built once for each ColorType, so Show only has to look its style up.
    /// </summary>
    private static readonly Dictionary<ColorType, TextStyle> Styles = Enum.GetValues<ColorType>()
        .ToDictionary(color => color, color => StyleOf(UI_ThreeMatch.InkOf(color)));

    public readonly Label Label = Kit.Text(Styles[ColorType.None]);

    public FloatingScore() =>
        Node.Add(Label)
            .With(
                new Animator(
                    new Clip(1)
                        .Scale(Label, (0, 0), (0.5f, 1.2f, Ease.OutCubic), (0.8f, 1, Ease.Linear))
                        .Y(Label, (0.5f, 0), (0.9f, Rise, Ease.OutQuad))
                        .Alpha(Label, (0.7f, 1), (1, 0, Ease.OutQuad))
                )
            );

    public void Show(int score, ColorType color)
    {
        (Label.Text, Label.Style) = (score.ToString(), Styles[color]);
        SetRestoreTime(Seconds);
    }

    private static TextStyle StyleOf((Color Color, Color Effect) ink) =>
        TextStyles.Outlined(22, Color.White) with
        {
            Color = ink.Color,
            BottomColor = ink.Effect,
            ShadowColor = Palette.Plum,
        };
}
