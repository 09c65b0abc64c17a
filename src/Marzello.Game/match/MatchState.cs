namespace Marzello.Game.Match;

/// <summary>The coarse state of the stage in play.</summary>
public enum MatchState
{
    /// <summary>The stage is set up and its goals are being shown.</summary>
    PrepareGame = 0,
    Playing = 1,
    Shuffling = 2,

    /// <summary>The goals are met and the moves left over are being spent.</summary>
    BonusTime = 3,
    GameClear = 4,
    GameFail = 5,
}
