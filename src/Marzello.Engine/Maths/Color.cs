/*
 * Converts colours between bytes, "#" text, HSV and vectors. Parse ends in FromBytes, and Lerp
 * blends all four channels, alpha included, by way of ToVector and FromVector. ToHsv drops alpha,
 * and FromHsv gives an opaque colour.
 */
using System.Globalization;

namespace Marzello.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) =>
        new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string html)
    {
        if (html is not ['#', ..] || html.Length is not (7 or 9))
            throw new FormatException($"\"{html}\" is not a colour.");
        // Skips the '#' and reads two digits: in "#FF8000" channel 1 is "80", or 128.
        int Channel(int index) => int.Parse(html.AsSpan(1 + 2 * index, 2), NumberStyles.HexNumber);
        return FromBytes(Channel(0), Channel(1), Channel(2), html.Length == 9 ? Channel(3) : 255);
    }

    /// <param name="hue">In turns: 0 and 1 are red.</param>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(int offset)
        {
            // Whole turns of hue drop out. For hue 0 the sectors are 5, 3 and 1, so red gets the
            // full value and green and blue get value * (1 - saturation).
            var sector = (offset + (hue - MathF.Floor(hue)) * 6) % 6;
            return value * (1 - saturation * Math.Clamp(Math.Min(sector, 4 - sector), 0, 1));
        }
        return new Color(Channel(5), Channel(3), Channel(1));
    }

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = Math.Max(R, Math.Max(G, B));
        var spread = value - Math.Min(R, Math.Min(G, B));
        // A grey has no hue, and for black the division by value below would be 0 / 0.
        if (spread == 0)
            return (0, 0, value);
        var sector =
            value == R ? (G - B) / spread
            : value == G ? 2 + (B - R) / spread
            : 4 + (R - G) / spread;
        // Reds that lean to blue have a negative sector: (1, 0, 0.5) gives -0.5, which wraps to
        // 5.5 and hue 0.917.
        return ((sector + 6) % 6 / 6, spread / value, value);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
