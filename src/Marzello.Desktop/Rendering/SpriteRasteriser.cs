using SkiaSharp;
using Svg.Skia;

namespace Marzello.Desktop.Rendering;

/// <summary>Turns a sprite's drawing into pixels. Safe on any thread.</summary>
internal static class SpriteRasteriser
{
    /// <summary>Draws a sprite to a whole number of pixels, inside a one-pixel ring that repeats its edge.</summary>
    public static Pixels Draw(Sprite sprite, float pixelsPerUnit)
    {
        var width = Math.Max(1, (int)MathF.Round(sprite.Size.X * pixelsPerUnit));
        var height = Math.Max(1, (int)MathF.Round(sprite.Size.Y * pixelsPerUnit));
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.ReadSvg()) ?? throw new InvalidDataException("it is not a picture");
        var pixels = new Pixels(width + 2, height + 2);
        pixels.Paint(canvas =>
        {
            canvas.ClipRect(SKRect.Create(1, 1, width, height));
            canvas.Translate(1, 1);
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            canvas.DrawPicture(picture);
        });
        pixels.RepeatEdges();
        return pixels;
    }
}
