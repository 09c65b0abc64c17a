namespace Marzello.Game.Core;

/// <summary>The <see cref="UiPanel"/> depths of the interface's layers, from back to front. Screens lie below them all.</summary>
public static class Depths
{
    /// <summary>Over the floating scores of the cascade that earned it.</summary>
    public const int Praise = 11;
    public const int TipBanner = 40;
    public const int Tutorial = 50;

    /// <summary>The lowest popup. Each further one lies <see cref="PopupStep"/> higher.</summary>
    public const int Popup = 100;

    /// <summary>Leaves room for a popup's inner panels, at 1 to 8, and the dimming under the next.</summary>
    public const int PopupStep = 10;

    /// <summary>The tip card that shows beneath the pause and quit popups, undimmed.</summary>
    public const int TipCard = 490;
    public const int Loading = 500;

    /// <summary>Videos, and the screens of the game service.</summary>
    public const int Overlay = 600;
    public const int Toast = 700;
    public const int Curtain = 1000;
}
