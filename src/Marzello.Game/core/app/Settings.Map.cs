namespace Marzello.Game.Core;

public sealed partial record Settings
{
    /// <summary>The maker's other games. The map's menu has a button for it only when there is an address.</summary>
    public string MoreGamesLink { get; init; } = "";

    /// <summary>A gift is due one period after the last; after two the streak is broken.</summary>
    public int DailyGiftPeriodMinutes { get; init; } = 24 * 60;
}
