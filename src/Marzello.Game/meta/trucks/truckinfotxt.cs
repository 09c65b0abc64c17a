namespace Marzello.Game.Meta;

#pragma warning disable CS8981 // An established name.

/// <summary>A table of perks: on each card a picture, the caption, and the figure at the right.</summary>
public sealed class truckinfotxt : Component
{
    private const float LineHeight = 56;
    private const float Gap = 6;
    private const float FigureWidth = 58;

    private readonly List<(Image Icon, Label Caption, Label Figure)> infotxt = [];

    public truckinfotxt(int lines, float width, int columns = 1)
    {
        var cell = (width + Gap) / columns - Gap;
        Node.With(new Grid(cell + Gap, LineHeight + Gap, columns));
        for (var line = 0; line < lines; line++)
        {
            var icon = new Image(null, 42).At(30 - cell / 2, 2);
            var caption = Kit.Text(
                TextStyles.BodyLeft.Sized(columns > 1 ? 22 : 27),
                width: cell - 70 - FigureWidth
            );
            var figure = Kit.Text(
                TextStyles.Heading.Sized(30) with
                {
                    Align = TextAlign.Right,
                },
                width: FigureWidth
            );
            Node.Add(
                Kit.Card(cell, LineHeight)
                    .Add(icon, caption.At(-8, 2), figure.At(cell / 2 - 14 - FigureWidth / 2, 2))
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
        }
    }
}
