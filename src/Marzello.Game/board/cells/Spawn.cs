namespace Marzello.Game.Boards;

/// <summary>What can enter the board in place of a plain piece, when the stage's pacing says that it is due.</summary>
public enum Spawn
{
    Food,
    Spiral,
    Donut,
    TimeBomb,
    Mystery,
    Chameleon,
    Key,
}
