namespace Marzello.Game.Meta;

#pragma warning disable CS8981 // An established name.

/// <summary>
/// A table of perks: on each card a picture, the caption, and the figure at the right. The caption and the figure
/// have boxes of their own, and the caption reaches as far as the figure lets it, so that a long caption keeps the
/// size of those beside it.
/// </summary>
public sealed class truckinfotxt : Component
{
    private const float LineHeight = 56;
    private const float Gap = 6;
    private const float FigureWidth = 58;

    // From the left edge of a card.
    private const float IconMiddle = 30;
    private const float CaptionStart = 54;

    // From the right edge of a card.
    private const float FigureEnd = 12;
    private const float CaptionToFigure = 6;

    private readonly float cell;
    private readonly List<(Image Icon, Label Caption, Label Figure)> infotxt = [];

    public truckinfotxt(int lines, float width, int columns = 1)
    {
        cell = (width + Gap) / columns - Gap;
        Node.With(new Grid(cell + Gap, LineHeight + Gap, columns));
        for (var line = 0; line < lines; line++)
        {
            var icon = new Image(null, 42).At(IconMiddle - cell / 2, 2);
            var caption = Kit.Text(TextStyles.BodyLeft.Sized(columns > 1 ? 22 : 27));
            var figure = Kit.Text(
                TextStyles.Heading.Sized(30) with
                {
                    Align = TextAlign.Right,
                },
                width: FigureWidth
            );
            Node.Add(
                Kit.Card(cell, LineHeight)
                    .Add(icon, caption.At(0, 2), figure.At(cell / 2 - FigureEnd - FigureWidth / 2, 2))
            );
            infotxt.Add((icon, caption, figure));
        }
    }

    /// <param name="lines">Each ends in its figure.</param>
    /// <param name="perks">What the lines are about; by default every perk.</param>
    public void Show(IReadOnlyList<string> lines, IReadOnlyList<TruckPerk>? perks = null)
    {
        foreach (var (place, line) in lines.Index())
        {
            var (icon, caption, figure) = infotxt[place];
            var figureStart = line.AsSpan().LastIndexOfAnyExceptInRange('0', '9') + 1;
            icon.Sprite = (perks ?? TruckPerk.All)[place].Icon;
            (caption.Text, figure.Text) = (line[..figureStart], line[figureStart..]);
            icon.Node.Alpha = figure.Node.Alpha = figure.Text == "0" ? 0.45f : 1;
            var room = cell - CaptionStart - FigureEnd - CaptionToFigure - figure.TextSize.X;
            caption.Width = room;
            caption.Node.LocalPosition = caption.Node.LocalPosition with
            {
                X = CaptionStart + room / 2 - cell / 2,
            };
        }
    }
}
