namespace Marzello.Game.Core;

// The title screen and the world map.
public static partial class Texts
{
    public const int ChestTitle = 8;
    public const int ChestInfo = 9;
    public const int GateTitle = 11;
    public const int GateClosed = 12;
    public const int GateOffer = 13;
    public const int GateOpen = 14;
    public const int MissionsAnnounced = 202;

    public const int LoadingDone = 1600;
    public const int MapShop = 1601;
    public const int MapTrucks = 1602;
    public const int MapFreeCoins = 1603;
    public const int MapShare = 1604;
    public const int MenuOptions = 1605;
    public const int MenuDailyGift = 1606;
    public const int MenuGameCenter = 1607;
    public const int MenuMusic = 1608;
    public const int MenuEffects = 1609;
    public const int MenuNotifications = 1610;
    public const int MenuMoreGames = 1611;
}
