/*
 * Keys the table that SetStep indexes, so each value needs an entry in CreateSteps.
 */
namespace Marzello.Game.Match;

/// <summary>The steps of a turn.</summary>
public enum StepType
{
    Wait,
    Shuffling,
    Matching,
    TimeBomb,
    IceCream,
    ConveyerBelt,
    Chameleon,
    MagicColor,
    BearJump,
    BearSpawn,
    Mission,
    Clear,
    Fail,
}
