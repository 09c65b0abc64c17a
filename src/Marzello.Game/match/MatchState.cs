namespace Marzello.Game.Match;

/// <summary>Where a stage stands.</summary>
public enum MatchState
{
    PrepareGame,
    Playing,
    Shuffling,
    BonusTime,
    GameClear,
    GameFail,
}
