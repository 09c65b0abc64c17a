namespace Marzello.Game.Match;

/// <summary>Why a stage is lost.</summary>
public enum FailType
{
    None = 0,
    Limit_Move = 1,
    TimeBombOver = 2,

    /// <summary>No reshuffle could make a move.</summary>
    ShufflingOver = 3,
}
