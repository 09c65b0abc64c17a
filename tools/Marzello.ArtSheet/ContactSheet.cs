/*
 * Draws SVG sprites with captions onto one PNG sheet. Write places them from left to right and
 * starts a new row when one is full, Draw renders a single sprite into its place, and Save turns
 * the whole into pixels. The sheet is recorded first because its height is known only after the
 * last row.
 */
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Marzello.ArtSheet;

/// <summary>Lays sprites out in rows, each with its name below it.</summary>
internal sealed class ContactSheet(float scale, SKColor background)
{
    // Skia's self-contained Linux build cannot find fonts by family.
    private const string LinuxCaptionFont = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const int Width = 1500;
    private const float Gap = 10;
    private const float CaptionHeight = 14;

    /// <returns>A line for each sprite that could not be drawn.</returns>
    public List<string> Write(IEnumerable<Sprite> sprites, string path)
    {
        using var font = new SKFont(CaptionFace(), 11);
        using var ink = new SKPaint { Color = background.Green > 128 ? SKColors.Black : SKColors.White };
        using var recorder = new SKPictureRecorder();
        // The height is still open here, so the recording gets a generous limit.
        var canvas = recorder.BeginRecording(SKRect.Create(Width, short.MaxValue));
        var faults = new List<string>();
        float x = Gap,
            y = Gap,
            rowHeight = 0;
        foreach (var sprite in sprites)
        {
            var size = sprite.Size * scale;
            // The wider of picture and caption sets the slot: a picture of 40 over a caption of 70
            // takes 70 and starts 15 in.
            var slot = Math.Max(size.X, font.MeasureText(sprite.Name));
            // The first sprite of a row never wraps, so one wider than the sheet does not leave an
            // empty row behind.
            if (x > Gap && x + slot > Width)
                (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);
            try
            {
                Draw(canvas, sprite, SKRect.Create(MathF.Round(x + (slot - size.X) / 2), y, size.X, size.Y));
            }
            catch (Exception fault) when (fault is XmlException or InvalidDataException)
            {
                // A sprite that fails keeps its slot and its caption, so the gap on the sheet can
                // be matched to the reported line.
                faults.Add($"{sprite.Name}: {fault.Message}");
            }
            canvas.DrawText(sprite.Name, x + slot / 2, y + size.Y + font.Size, SKTextAlign.Center, font, ink);
            x += slot + Gap;
            rowHeight = Math.Max(rowHeight, MathF.Ceiling(size.Y) + CaptionHeight);
        }
        using var picture = recorder.EndRecording();
        Save(picture, (int)(y + rowHeight + Gap), path);
        return faults;
    }

    private void Draw(SKCanvas canvas, Sprite sprite, SKRect place)
    {
        using var svg = new SKSvg();
        // Loading comes before the canvas is saved, so a failure here leaves no clip or scale
        // behind for the next sprite.
        var picture = svg.FromSvg(sprite.ReadSvg()) ?? throw new InvalidDataException("not a picture");
        canvas.Save();
        // Clipped before moving and scaling, because place is given in sheet units.
        canvas.ClipRect(place);
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private void Save(SKPicture picture, int height, string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, height));
        surface.Canvas.Clear(background);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>
    /// FromFile gives null when the font is not there, as on other systems, and the default face
    /// takes over.
    /// </summary>
    private static SKTypeface CaptionFace() => SKTypeface.FromFile(LinuxCaptionFont) ?? SKTypeface.Default;
}
