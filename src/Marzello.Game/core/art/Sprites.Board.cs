namespace Marzello.Game.Core;

// The pictures of pieces and layers. Families are numbered by colour or by hit points, in two digits.
public static partial class Sprites
{
    public const string Rainbow = "item_rainbow";
    public const string RainbowAura = "item_rainbow_aura";
    public const string Ghost = "item_ghost";
    public const string GhostAct = "item_ghost_act";
    public const string Donut = "item_donut";
    public const string Spiral = "item_spiral";
    public const string BonusCross = "item_bonus_cross";
    public const string BonusBomb = "item_bonus_bomb";
    public const string MonsterGlow = "fx_rays";
    public const string MonsterHint = "fx_tap_hand";

    public const string BoardOutline = "board_outline";
    public const string IceCreamCreatorBase = "panel_icecream_creator_base";
    public const string CreatorHandle = "panel_creator_handle";
    public const string BeltStraight = "panel_belt_straight";
    public const string BeltCorner = "panel_belt_corner";
    public const string BeltArrow = "panel_belt_arrow";
    public const string BeltCornerArrow = "panel_belt_arrow_corner";
    public const string BeltEnd = "panel_belt_end";

    public static readonly string[] GhostIdle = Frames("item_ghost_idle", 1, 2, 3, 3, 2, 1);

    /// <summary>A kind of piece in each of the six colours; the plain pieces without a kind.</summary>
    public static string[] Pieces(string? kind = null) =>
        [
            .. Enumerable
                .Range(1, MatchDefine.MaxColor)
                .Select(color => kind is null ? $"item_{color:00}" : $"item_{color:00}_{kind}"),
        ];

    /// <summary>An animation of a kind of piece, for each of the six colours.</summary>
    public static string[][] PieceFrames(string kind, params int[] poses) =>
        [.. Pieces(kind).Select(piece => Frames(piece, poses))];

    /// <summary>The numbered poses of a picture in the given order, where 0 is the picture itself.</summary>
    public static string[] Frames(string sprite, params int[] poses) =>
        [.. poses.Select(pose => pose == 0 ? sprite : $"{sprite}_{pose}")];

    /// <param name="number">From 1 to 6.</param>
    public static string FoodPiece(int number) => $"Food_{number:00}";

    public static string Layer(string kind) => $"panel_{kind}";

    public static string[] Layers(string kind, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Layer($"{kind}_{number:00}"))];

    /// <param name="number">From 1 to 4.</param>
    public static string Jewel(int number) => Layer($"jewel_{number}");

    /// <summary>It points the way that pieces travel, away from the feeding side.</summary>
    public static string GravityArrow(DROP_DIR side) =>
        side switch
        {
            DROP_DIR.D => "gravity_arrow_d",
            DROP_DIR.L => "gravity_arrow_l",
            DROP_DIR.R => "gravity_arrow_r",
            _ => "gravity_arrow_u",
        };
}
