using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzello.Desktop.Rendering;

/// <summary>A picture in memory: rows from the top, bytes R, G, B, A, premultiplied.</summary>
internal sealed class Pixels(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public uint[] Data { get; } = new uint[width * height];

    public unsafe void Paint(Action<SKCanvas> paint)
    {
        fixed (uint* first = Data)
        {
            using var surface = SKSurface.Create(Format(SKAlphaType.Premul), (nint)first);
            paint(surface.Canvas);
        }
    }

    /// <summary>Fills the outermost ring with its inner neighbours, so that filtering at the edge finds no seam.</summary>
    public void RepeatEdges()
    {
        for (var row = 0; row < Data.Length; row += width)
            (Data[row], Data[row + width - 1]) = (Data[row + 1], Data[row + width - 2]);
        Array.Copy(Data, width, Data, 0, width);
        Array.Copy(Data, (height - 2) * width, Data, (height - 1) * width, width);
    }

    public SKImage ToImage() =>
        SKImage.FromPixelCopy(Format(SKAlphaType.Opaque), MemoryMarshal.AsBytes(Data.AsSpan()));

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var pixmap = image.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    private SKImageInfo Format(SKAlphaType alpha) => new(width, height, SKColorType.Rgba8888, alpha);
}
