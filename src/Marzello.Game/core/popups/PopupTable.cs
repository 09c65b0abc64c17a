using static Marzello.Game.Core.Popups;

namespace Marzello.Game.Core;

public enum PopUpType
{
    /// <summary>A full popup, shown after a short wait.</summary>
    parents,

    /// <summary>A small popup, shown on the next frame.</summary>
    child,
}

/// <summary>How each popup opens.</summary>
internal static class PopupTable
{
    /// <summary>Null for a popup that opens like the one pushed before it.</summary>
    public static PopUpType? KindOf(int number) =>
        number switch
        {
            Continue
            or GameInfo
            or Mission
            or Popups.Rate
            or ItemBuy
            or TruckInfo
            or TruckAlbumChild
            or RewardTruck => PopUpType.child,
            MyBestTruck or (>= TruckTutorial1 and <= TruckTutorial4) or RandomBoxTruck or > Share => null,
            _ => PopUpType.parents,
        };

    public static string? SoundOf(int number) =>
        number switch
        {
            Popups.DailyReward or SpecialGift or RewardTruck or MyBestTruck or MissionReward => Sounds.Reward,
            Continue => Sounds.GameOver,
            StageClear or Terms or Privacy => null,
            _ => Sounds.Popup,
        };
}
