namespace Marzello.Game.Core;

// Pictures of things that a stage file holds but a board in play never shows.
public static partial class Sprites
{
    public const string RandomPiece = "item_random";
    public const string HoleMark = "panel_empty";
    public const string FocusFrame = "board_select";

    /// <summary>The open end of a belt, lying across the cell.</summary>
    public const string BeltEndAcross = "panel_belt_end_across";
}
