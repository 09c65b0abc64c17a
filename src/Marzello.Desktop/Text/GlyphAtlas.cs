/*
 * Supplies glyph textures to text drawing, rasterising each with Skia at first request and keeping
 * it in atlas pages. TryGet asks FontLibrary for the letter, looks it up by letter, drawn size and
 * rounded outline, and calls Draw on a miss. Trim empties pages and cache together, since cached
 * glyphs hold regions of those pages. White is a plain block kept in the same pages, so it is
 * replaced at each Trim and should be read afresh.
 */
using System.Text;
using Marzello.Desktop.Rendering;
using SkiaSharp;

namespace Marzello.Desktop.Text;

/// <summary>White glyphs as textures, each drawn from its outline when it is first asked for.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int MaxPages = 4;

    /// <summary>Larger letters are stretched from this size.</summary>
    private const int MaxSize = 320;

    /// <summary>Outlines are made in quarters of a pixel.</summary>
    private const float OutlineSteps = 4;

    /// <summary>Clear pixels around a glyph: the atlas's own ring, and one for the edge to fade into.</summary>
    private const int Margin = 2;

    private readonly FontLibrary fonts;
    private readonly AtlasPages pages;
    /// <summary>
    /// A null value records that a letter has nothing to draw, so it is not tried again.
    /// </summary>
    private readonly Dictionary<(Letter Letter, int Size, int Outline), Glyph?> glyphs = [];

    public GlyphAtlas(TextureTable textures, FontLibrary fonts)
    {
        this.fonts = fonts;
        pages = new AtlasPages(textures, PageSize);
        AddWhite();
    }

    public TextureRegion White { get; private set; }

    public bool TryGet(string font, Rune character, int size, float outline, out Glyph glyph)
    {
        var drawnSize = Math.Clamp(size, 1, MaxSize);
        // Size 640 is drawn at 320 with stretch 2; an outline of 6 then becomes 3 drawn pixels,
        // key 12, and the result is doubled again.
        var stretch = Math.Max(1, size / (float)drawnSize);
        var key = (
            Letter: fonts.Find(font, character),
            drawnSize,
            Outline: (int)MathF.Round(outline / stretch * OutlineSteps)
        );
        if (!glyphs.TryGetValue(key, out var found))
            glyphs[key] = found = Draw(key.Letter, drawnSize, key.Outline / OutlineSteps);
        glyph = found is { } drawn
            ? new Glyph(drawn.Region, drawn.Offset * stretch, drawn.Size * stretch)
            : default;
        return found.HasValue;
    }

    /// <summary>Starts afresh once too many sizes have gathered. Call it between frames only.</summary>
    public void Trim()
    {
        if (pages.Count <= MaxPages)
            return;
        pages.Clear();
        glyphs.Clear();
        AddWhite();
    }

    private void AddWhite()
    {
        var block = new Pixels(4, 4);
        Array.Fill(block.Data, uint.MaxValue);
        White = pages.Add(block) with { Silhouette = Silhouette.Full };
    }

    private Glyph? Draw(Letter letter, int size, float outline)
    {
        using var path = letter.Face?.GetGlyphPath(letter.Glyph);
        if (path is null || path.IsEmpty)
            return null;
        var scale = size / FontLibrary.EmSize;
        var ink = SKMatrix.CreateScale(scale, scale).MapRect(path.TightBounds);
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, outline + Margin, outline + Margin), outwards: true);
        var pixels = new Pixels(box.Width, box.Height);
        pixels.Paint(canvas =>
        {
            // A stroke lies half inside the path, hence the doubling, and the canvas scales it,
            // hence the division: outline 3 at scale 0.25 gives width 24, or 6 pixels, 3 of them
            // outside.
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeWidth = 2 * outline / scale,
            };
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            canvas.DrawPath(path, paint);
            paint.IsStroke = true;
            if (outline > 0)
                canvas.DrawPath(path, paint);
        });
        // The offset runs from the glyph's origin. One pixel is dropped on each side, so a box 20
        // wide is reported as 18.
        return new Glyph(
            pages.Add(pixels),
            new Vector2(box.Left + 1, box.Top + 1),
            new Vector2(box.Width - 2, box.Height - 2)
        );
    }
}
