namespace Marzello.Engine;

/// <summary>
/// How the design area lies in the window: centred and as large as fits. Spare width shows more of the scene;
/// spare height is left blank. A screen point is in pixels from the window's top-left corner.
/// </summary>
public static class Screen
{
    public const float DesignHeight = 1136;
    public const float PortraitWidth = 640;

    /// <summary>The window's size. The host keeps it up to date.</summary>
    public static Vector2 Pixels { get; set; } = new(PortraitWidth, DesignHeight);

    /// <summary>The width in interface units that is never cropped.</summary>
    public static float DesignWidth { get; set; } = PortraitWidth;

    /// <summary>Pixels to an interface unit.</summary>
    public static float Scale => Math.Min(Pixels.Y / DesignHeight, Pixels.X / DesignWidth);

    /// <summary>The visible area in interface units.</summary>
    public static Vector2 Size => new(Pixels.X / Scale, DesignHeight);

    /// <summary>The part of the window that is drawn on.</summary>
    public static Rect Viewport => Rect.Around(Pixels / 2, Size * Scale);

    internal static void ResetDesign() => DesignWidth = PortraitWidth;
}
