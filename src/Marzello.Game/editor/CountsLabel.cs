namespace Marzello.Game.Editor;

/// <summary>Shows a text of names, each followed by a line marked yellow, as a table of two columns.</summary>
public sealed class CountsLabel : Component
{
    public const string Yellow = "<color=yellow>";
    public const string EndColor = "</color>";

    private static readonly TextStyle Style = new(26, Color.White) { FromTop = true, Align = TextAlign.Left };

    private readonly Label names;
    private readonly Label counts;

    public CountsLabel(float width, float height) =>
        Node.Add(
            names = new Label(Style, "", width, height),
            counts = new Label(
                Style with
                {
                    Color = Palette.Gold,
                    Align = TextAlign.Right,
                },
                "",
                width,
                height
            )
        );

    public string Text
    {
        get;
        set
        {
            field = value;
            var lines = value
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .ToLookup(line => line.StartsWith(Yellow));
            names.Text = string.Join('\n', lines[false]);
            counts.Text = string.Join(
                '\n',
                lines[true].Select(line => line[Yellow.Length..^EndColor.Length])
            );
        }
    } = "";
}
