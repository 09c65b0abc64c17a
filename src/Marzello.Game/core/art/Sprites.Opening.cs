namespace Marzello.Game.Core;

/// <summary>The names of the game's pictures, in a file for each area. Those of the interface kit are in <see cref="UiSprites"/>.</summary>
public static partial class Sprites
{
    public const string OpeningTruck = "9";
    public const string OpeningTruckShadow = "truck_shadow";

    public static readonly IReadOnlyList<string> OpeningSweets =
    [
        "item_01",
        "item_02",
        "item_03",
        "item_04",
        "item_05",
        "item_06",
    ];
}
