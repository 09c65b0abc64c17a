using System.Text;

namespace Marzello.Engine;

/// <summary>Breaks a text into lines that fit a box, shrinking it when it must.</summary>
internal sealed partial class TextLayout
{
    private const float SmallestFit = 0.4f;
    private const float FitStep = 0.96f;
    private const float HalfCapHeight = 0.35f;

    // These marks are a whole character wide and mostly blank, which would push a centred line to the left.
    private const string WideStops = "、。，！？";
    private const float WideStopGap = 0.35f;

    private readonly List<(Rune Character, float Advance)> characters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];

    /// <summary>Each mark with its pen position on the baseline, relative to the middle of the box.</summary>
    public List<(Rune Character, Vector2 Pen, float Advance)> Marks { get; } = [];

    /// <summary>The share of the style's size that the text is set in.</summary>
    public float Fit { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>The text of each line, without the spaces at its ends.</summary>
    public IEnumerable<string> LineTexts =>
        lines.Select(line =>
            string.Concat(
                    characters[line.Start..line.End].Select(character => character.Character.ToString())
                )
                .Trim()
        );

    /// <param name="box">A width of 0 is unbounded. A height of 0 is unbounded too, and so never shrinks wrapped lines.</param>
    public void Arrange(string text, string font, TextStyle style, Vector2 box, bool wraps)
    {
        characters.Clear();
        foreach (var character in text.EnumerateRunes())
            characters.Add(
                (character, character.Value == '\n' ? 0 : Runtime.Host.Fonts.Advance(font, character))
            );
        FindGaps(wraps && box.X > 0 ? box.X / style.Size : float.PositiveInfinity);
        for (Fit = 1; ; Fit *= FitStep)
        {
            var size = style.Size * Fit;
            var room = box.X > 0 ? box.X / size : float.PositiveInfinity;
            var widest = BreakLines(wraps ? room : float.PositiveInfinity);
            Size = SizeOfLines(widest, style);
            Overflows = widest > room || (box.Y > 0 && Size.Y > box.Y);
            if (!Overflows || Fit * FitStep < SmallestFit)
                break;
        }
        // Running text keeps its full lines, and a text with breaks of its own keeps those.
        if (lines.Count > 1 && !Overflows && !style.FromTop && !text.Contains('\n'))
        {
            var size = style.Size * Fit;
            var hasSpareLine = Size.Y + size * style.LineHeight <= box.Y;
            Balance(box.X / size, mostLines: lines.Count + (hasSpareLine ? 1 : 0));
            Size = SizeOfLines(lines.Max(line => line.Width), style);
        }
        PlaceMarks(style, box);
    }

    private Vector2 SizeOfLines(float widest, TextStyle style) =>
        style.Size * Fit * new Vector2(widest, 1 + (lines.Count - 1) * style.LineHeight);

    /// <returns>The widest line, in font sizes.</returns>
    private float BreakLines(float room)
    {
        lines.Clear();
        var (start, lastBreak, widest) = (0, 0, 0f);
        void EndLine(int end, int next)
        {
            var width = Measure(start, end);
            lines.Add((start, end, width));
            (start, widest) = (next, Math.Max(widest, width));
        }
        for (var i = 0; i < characters.Count; i++)
        {
            if (characters[i].Character.Value == '\n')
                EndLine(i, i + 1);
            else if (i > start)
            {
                if (MayBreakBefore(i))
                    lastBreak = i;
                if (lastBreak > start && Measure(start, i + 1) > room)
                {
                    lastBreak = SurerBreak(start, lastBreak, room);
                    EndLine(lastBreak, lastBreak);
                }
            }
        }
        EndLine(characters.Count, characters.Count);
        return widest;
    }

    private float Measure(int start, int end)
    {
        while (end > start && characters[end - 1].Character.Value == ' ')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += characters[i].Advance;
        return end > start && WideStops.Contains((char)characters[end - 1].Character.Value)
            ? width - WideStopGap
            : width;
    }

    private void PlaceMarks(TextStyle style, Vector2 box)
    {
        Marks.Clear();
        var size = style.Size * Fit;
        var baseline = (style.FromTop ? box.Y : Size.Y) / 2 - size * (0.5f + HalfCapHeight);
        foreach (var (start, end, width) in lines)
        {
            var pen = -box.X / 2 + (box.X - width * size) * (int)style.Align / 2;
            for (var i = start; i < end; i++)
            {
                var (character, advance) = characters[i];
                if (!Rune.IsWhiteSpace(character))
                    Marks.Add((character, new Vector2(pen, baseline), advance * size));
                pen += advance * size;
            }
            baseline -= size * style.LineHeight;
        }
    }
}
