namespace Marzello.Game.Match;

/// <summary>What a touch on a piece does while the board waits for the player.</summary>
public enum TouchState
{
    Switching = 0,

    /// <summary>It uses the selected booster on the cell.</summary>
    CashItemUse = 1,

    /// <summary>It sends the selected jelly monster to the cell.</summary>
    JellyMonDrop = 2,
    NotTouch = 3,
}
