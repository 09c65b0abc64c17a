namespace Marzello.Game.Boards;

/// <summary>The colour of a piece, a ring or a cracker.</summary>
public enum ColorType
{
    None = 0,
    RED = 1,
    YELLOW = 2,
    GREEN = 3,
    BLUE = 4,
    PURPLE = 5,
    ORANGE = 6,

    /// <summary>A request to draw one of the stage's colours. No piece keeps it.</summary>
    Rnd = 7,
}
