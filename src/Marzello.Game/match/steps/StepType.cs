namespace Marzello.Game.Match;

/// <summary>The steps of a turn. From Matching to Mission they run in this order.</summary>
public enum StepType
{
    Wait = 0,
    Shuffling = 1,
    Matching = 2,
    TimeBomb = 3,
    IceCream = 4,
    ConveyerBelt = 5,
    Chameleon = 6,
    MagicColor = 7,
    BearJump = 8,
    BearSpawn = 9,
    Mission = 10,
    Clear = 11,
    Fail = 12,
}
