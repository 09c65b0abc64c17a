namespace Marzello.Game.Boards;

/// <summary>The eight neighbours of a cell.</summary>
public enum SQR_DIR
{
    NONE = 0,
    TOP = 1,
    BOTTOM = 2,
    LEFT = 3,
    RIGHT = 4,
    TOPRIGHT = 5,
    TOPLEFT = 6,
    BOTTOMLEFT = 7,
    BOTTOMRIGHT = 8,
}
