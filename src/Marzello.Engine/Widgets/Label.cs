namespace Marzello.Engine;

/// <summary>
/// Text that wraps and shrinks to stay within its rectangle. With only a width it is one line that shrinks;
/// with neither it grows from its node as the style's alignment says.
/// </summary>
public class Label : Widget
{
    /// <summary>Above this enlargement the glyphs are rasterised at twice the size.</summary>
    private const float SharperFrom = 1.3f;

    private readonly TextLayout layout = new();
    private (string Text, string Font, TextStyle Style, Vector2 Size, bool Wraps, object? Phrases)? arranged;

    public Label(TextStyle style, string text = "", float width = 0, float height = 0) =>
        (Style, Text, Size, Wraps) = (style, text, new Vector2(width, height), height > 0);

    /// <summary>The font resource of every label whose style names none.</summary>
    public static string DefaultFont { get; set; } = "";

    public string Text { get; set; }

    public TextStyle Style { get; set; }

    /// <summary>Whether lines break at the width. Set it on a label without a height for text that runs as long as it needs.</summary>
    public bool Wraps { get; set; }

    /// <summary>Moves single characters: given the middle of one's baseline, a transform within the label's space.</summary>
    public Func<Vector2, Matrix3x2>? Warp { get; set; }

    /// <summary>The room that the text takes.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The share of the style's size that the text has been shrunk to.</summary>
    public float Fit => Layout.Fit;

    /// <summary>The text of each line as it is set.</summary>
    public IReadOnlyList<string> Lines => [.. Layout.LineTexts];

    /// <summary>Whether the text leaves its rectangle even at the smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    private string Font => Style.Font ?? DefaultFont;

    private TextLayout Layout
    {
        get
        {
            var wanted = (Text, Font, Style, Size, Wraps, (object?)Phrasing.Model);
            if (arranged != wanted)
                layout.Arrange(Text, Font, Style, Size, Wraps);
            arranged = wanted;
            return layout;
        }
    }

    protected internal override void Draw(Canvas canvas)
    {
        if (Text.Length == 0)
            return;
        var style = Style;
        var transform = Matrix3x2.CreateTranslation(Area.Center) * canvas.Transform;
        var sharpness = canvas.PixelsPerUnit > Screen.Scale * SharperFrom ? 2 : 1;
        var pixels = Math.Max(1, (int)MathF.Round(style.Size * Fit * Screen.Scale * sharpness));
        if (style.Shadow > 0)
        {
            var shade = style.ShadowColor ?? style.OutlineColor;
            DrawPass(
                canvas,
                Matrix3x2.CreateTranslation(0, -style.Shadow * Fit) * transform,
                pixels,
                style.Outline,
                shade,
                shade
            );
        }
        if (style.Outline > 0)
            DrawPass(canvas, transform, pixels, style.Outline, style.OutlineColor, style.OutlineColor);
        DrawPass(canvas, transform, pixels, 0, style.Color, style.BottomColor ?? style.Color);
    }

    private void DrawPass(
        Canvas canvas,
        Matrix3x2 transform,
        int pixels,
        float outline,
        Color top,
        Color bottom
    )
    {
        var unitsPerPixel = Style.Size * layout.Fit / pixels;
        var outlinePixels = MathF.Round(2 * outline / Style.Size * pixels) / 2;
        var onPixelGrid =
            Warp is null
            && transform.M12 == 0
            && Math.Abs(transform.M11 * unitsPerPixel - 1) < 0.05f
            && Math.Abs(transform.M11 + transform.M22) < 0.01f * transform.M11;
        foreach (var (character, pen, advance) in layout.Marks)
        {
            if (!canvas.Textures.TryGetGlyph(Font, character, pixels, outlinePixels, out var glyph))
                continue;
            // Glyphs that land on whole pixels stay crisp. The label is rounded apart from its characters, so
            // that their spacing does not shimmer while it moves.
            canvas.Transform = onPixelGrid
                ? new Matrix3x2(1, 0, 0, -1, 0, 0) with
                {
                    Translation =
                        Vector2.Round(transform.Translation)
                        + Vector2.Round(Vector2.TransformNormal(pen, transform)),
                }
                : Matrix3x2.CreateScale(unitsPerPixel)
                    * Matrix3x2.CreateTranslation(pen)
                    * (Warp?.Invoke(pen with { X = pen.X + advance / 2 }) ?? Matrix3x2.Identity)
                    * transform;
            var corner = new Vector2(glyph.Offset.X, -glyph.Offset.Y - glyph.Size.Y);
            canvas.DrawQuad(glyph.Region, new Rect(corner, corner + glyph.Size), Canvas.Whole, top, bottom);
        }
    }
}
