namespace Marzello.Desktop.Window;

internal readonly record struct WindowSize(int Width, int Height)
{
    public const int Min = 200;
    public const int Max = 8192;

    /// <summary>Reads "WxH"; null for anything else, or for a size out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && Side(first) is { } width
        && Side(second) is { } height
            ? new WindowSize(width, height)
            : null;

    /// <summary>The largest size of this width ÷ height that fits inside.</summary>
    public WindowSize Fit(float aspect)
    {
        var height = Math.Min(Height, (int)(Width / aspect));
        return new WindowSize(Math.Min(Width, (int)MathF.Ceiling(height * aspect)), height);
    }

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= Min and <= Max ? side : null;
}
