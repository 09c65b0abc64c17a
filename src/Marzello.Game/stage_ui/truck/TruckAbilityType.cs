namespace Marzello.Game.StageUi;

/// <summary>What a food truck can do for the player in a stage.</summary>
public enum TruckAbilityType
{
    MovePlus = 0,
    ScorePlus = 1,
    BonusPlus = 2,
    ButterFlyPlus = 3,
}
