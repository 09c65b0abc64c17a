namespace Marzello.Game.Editor;

/// <summary>
/// Shows a text of lines in one column, from the top. A line marked yellow is drawn in yellow, without its marks.
/// </summary>
public sealed class CountsLabel : Component
{
    public const string Yellow = "<color=yellow>";
    public const string EndColor = "</color>";

    private const float LargestLine = 30;
    private const float TextToLine = 0.85f;

    private readonly float width;
    private readonly float height;
    private readonly Node lines = new("Lines");

    public CountsLabel(float width, float height)
    {
        (this.width, this.height) = (width, height);
        Node.Add(lines);
    }

    public string Text
    {
        get;
        set
        {
            field = value;
            Show(value.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
    } = "";

    private void Show(string[] texts)
    {
        foreach (var line in lines.Children.ToList())
            line.Destroy();
        // The lines close up to fit a long list into the rectangle.
        var pitch = Math.Min(LargestLine, height / Math.Max(1, texts.Length));
        var style = new TextStyle(pitch * TextToLine, Color.White) { Align = TextAlign.Left };
        foreach (var (index, text) in texts.Index())
        {
            var isYellow = text.StartsWith(Yellow) && text.EndsWith(EndColor);
            var shown = isYellow ? text[Yellow.Length..^EndColor.Length] : text;
            lines.Add(
                new Label(isYellow ? style with { Color = Palette.Gold } : style, shown, width, pitch).At(
                    0,
                    height / 2 - pitch * (index + 0.5f)
                )
            );
        }
    }
}
