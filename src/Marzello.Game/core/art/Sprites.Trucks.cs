namespace Marzello.Game.Core;

// The pictures of the trucks and their car port.
public static partial class Sprites
{
    public const string TruckShadow = "truck_shadow";
    public const string ButterflyPerk = "item_05_butterfly";
    public const string BonusPerk = "item_bonus_bomb";
    public const string CarPortSky = "carport_sky";
    public const string CarPortSkyline = "carport_skyline";
    public const string CarPortGround = "carport_ground";
    public const string CarPortFence = "carport_fence";
    public const string CarPortHedge = "carport_hedge";
    public const string CarPortLot = "carport_lot";
    public const string CarPortBay = "carport_bay";
    public const string CarPortPodium = "carport_podium";
    public const string CarPortGarage = "carport_garage";

    public static readonly string[] MergeFlash = ["merge_flash_0", "merge_flash_1", "merge_flash_2"];

    public static string TruckOfGrade(int grade) => $"{grade}";

    public static string TruckBox(int box) => $"truck_box_{box}";

    /// <summary>The picture behind a truck, for a part of the map counted from 0.</summary>
    public static string TruckTheme(int part) => $"Theme{part + 1}";
}
