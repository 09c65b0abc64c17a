/*
 * Row indices into the text table, in the form Texts.Get and Localized take; changing a number
 * makes its name show another row.
 */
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
    public const int MapShare = 1604;
}
