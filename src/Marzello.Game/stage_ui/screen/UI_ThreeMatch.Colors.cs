/*
 * Holds the colours in pairs and matches a piece's colour to one of them. InkOf returns the pair
 * as a tuple, and a type without a case of its own, such as ColorType.None, gets the white pair.
 * FloatingScore calls it for each ColorType when it builds its styles.
 */
namespace Marzello.Game.StageUi;

// The colours of the screen's figures. Each has an "effect", a darker shade for gradients and outlines.
public sealed partial class UI_ThreeMatch
{
    /// <summary>
    /// The move counter uses this pair too, for its figures and their outline when few moves are
    /// left, so a change here shows in both places.
    /// </summary>
    public static readonly Color _red = Color.FromBytes(255, 40, 40);
    /// <summary>
    /// Apart from white's, each effect has about half of its colour's channels: 255, 40, 40 becomes
    /// 125, 20, 20.
    /// </summary>
    public static readonly Color _red_effect = Color.FromBytes(125, 20, 20);
    public static readonly Color _yellow = Color.FromBytes(255, 255, 0);
    public static readonly Color _yellow_effect = Color.FromBytes(125, 125, 0);
    public static readonly Color _green = Color.FromBytes(16, 228, 16);
    public static readonly Color _green_effect = Color.FromBytes(8, 114, 8);
    public static readonly Color _blue = Color.FromBytes(0, 160, 255);
    public static readonly Color _blue_effect = Color.FromBytes(0, 80, 125);
    public static readonly Color _purple = Color.FromBytes(255, 0, 255);
    public static readonly Color _purple_effect = Color.FromBytes(125, 0, 125);
    public static readonly Color _orange = Color.FromBytes(255, 125, 0);
    public static readonly Color _orange_effect = Color.FromBytes(125, 60, 0);
    public static readonly Color _white = Color.White;
    public static readonly Color _white_effect = Color.FromBytes(56, 58, 58);

    /// <summary>What the points earned by a piece of this colour are written in.</summary>
    internal static (Color Color, Color Effect) InkOf(ColorType color) =>
        color switch
        {
            ColorType.RED => (_red, _red_effect),
            ColorType.YELLOW => (_yellow, _yellow_effect),
            ColorType.GREEN => (_green, _green_effect),
            ColorType.BLUE => (_blue, _blue_effect),
            ColorType.PURPLE => (_purple, _purple_effect),
            ColorType.ORANGE => (_orange, _orange_effect),
            _ => (_white, _white_effect),
        };
}
