namespace Marzello.Game.Services;

/// <summary>The places that offer a rewarded video, as the statistics name them.</summary>
public static class AdLocations
{
    public const string Continue = "Continue";

    /// <summary>The result's five-fold gold.</summary>
    public const string AdditionalCoin = "AdditionalCoin";

    /// <summary>Keeping a broken streak of the gift calendar.</summary>
    public const string DailyGiftPop = "DailyGiftPop";
    public const string RewardBox = "RewardBox";

    /// <summary>A special piece on the board.</summary>
    public const string FreeCashItem = "FreeCashItem";

    /// <summary>The goal popup's extra moves.</summary>
    public const string PostMovePlus = "PostMovePlus";

    // The free coin, by the screen that offers it.
    public const string Shop = "Shop";
    public const string InGame = "InGame";
    public const string WorldMap = "WorldMap";
}
