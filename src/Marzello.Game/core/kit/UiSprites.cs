/*
 * Keeps every sprite name as a plain string, so that Kit and the components built on it can hand
 * one to an Image without spelling it out. Fixed pictures are constants; pictures that come in a
 * set are named by methods, nearly all through Variant, which joins a family, an underscore and
 * the enumeration member in lower case. StreetBackdrop calls Variant directly with its own
 * families and a StreetTheme. Renaming a member of Tone, HeroinePose or StreetTheme therefore
 * changes the sprite names asked for, and the art must be renamed with it. Lowering is
 * culture-invariant, so names come out alike under any system language.
 */
namespace Marzello.Game.Core;

/// <summary>The names of the interface's shared pictures. The white button signs are in <see cref="Glyphs"/>.</summary>
public static class UiSprites
{
    // Grounds
    public const string Panel = "panel";
    public const string SmallPanel = "panel_small";
    public const string Well = "well";
    public const string DarkWell = "well_dark";
    public const string Card = "card";
    public const string GoldCard = "card_gold";
    public const string CardOutline = "card_outline";
    public const string Ribbon = "ribbon";
    public const string Plate = "plate";
    public const string Banner = "banner";
    public const string Counter = "counter";
    public const string SpeechBubble = "speech_bubble";
    /// <summary>
    /// One picture serves both sides: Kit.SpeechBubble draws it as it is when the tail is at or
    /// left of the middle, and mirrors it with a scale of -1 when it is to the right.
    /// </summary>
    public const string SpeechTail = "speech_tail";
    public const string Rounded = "rounded";
    public const string Circle = "circle";

    // Controls
    public const string CloseButton = "button_close";
    public const string BoosterButton = "button_booster";
    public const string BoosterCover = "booster_cover";
    public const string PieceCover = "button_cover";
    public const string SwitchOn = "toggle_on";
    public const string SwitchOff = "toggle_off";
    public const string Checkbox = "checkbox";
    public const string InputField = "input_field";
    public const string ScrollThumb = "scroll_thumb";
    /// <summary>
    /// Kit.Gauge lays a Bar picture over this, 8 units narrower and 20 high against 28, which
    /// leaves an edge of 4 showing all round.
    /// </summary>
    public const string BarTrack = "bar_track";

    // The stage screen
    public const string Awning = "awning";
    public const string MovesDisc = "moves_disc";
    public const string GaugeTrack = "gauge_track";
    public const string GaugeFill = "gauge_fill";
    public const string Tray = "tray";
    public const string Bunting = "stage_bunting";
    public const string Finger = "finger";
    public const string GuideArrow = "arrow_guide";
    public const string RewardBox = "reward_box";
    public const string RewardBoxFlap = "reward_box_flap";

    // Light
    public const string Sunburst = "sunburst";
    public const string Glow = "glow";
    public const string Sparkle = "sparkle";
    public const string Spinner = "spinner";

    // Icons
    public const string Gold = "icon_gold";
    public const string Star = "icon_star";
    public const string Moves = "icon_moves";
    public const string TimeBomb = "icon_time_bomb";
    public const string Gift = "icon_gift";
    public const string Calendar = "icon_calendar";
    public const string Clock = "icon_clock";
    public const string Trophy = "icon_trophy";
    public const string Leaderboard = "icon_leaderboard";
    public const string Shop = "icon_shop";
    public const string Album = "icon_album";
    public const string Garage = "icon_garage";
    public const string Mission = "icon_mission";
    public const string Lock = "icon_lock";
    public const string Video = "icon_video";
    public const string FreeCoin = "icon_free_coin";
    public const string Heart = "icon_heart";
    public const string Crown = "icon_crown";
    public const string Tick = "icon_tick";
    public const string Off = "icon_off";
    public const string GameCenter = "icon_gamecenter";
    public const string ToFirstStage = "icon_position";
    public const string ToLastStage = "icon_position2";
    public const string LitStar = "star_lit";
    /// <summary>
    /// Kit.StarSocket puts LitStar over this at the same size, so the two pictures need matching
    /// outlines and margins.
    /// </summary>
    public const string UnlitStar = "star_unlit";
    public const string AppIcon = "app_icon";
    public const string HeroineFace = "heroine_face";

    // The brand
    public const string TitleLogo = "title_logo";
    public const string FirstStudioLogo = "studio_logo_1";
    public const string SecondStudioLogo = "studio_logo_2";

    /// <summary>The boosters' pictures, by kind.</summary>
    public static readonly IReadOnlyList<string> Boosters =
    [
        "booster_hammer",
        "booster_bomb",
        "booster_lightning",
    ];

    public static string Heroine(HeroinePose pose) => Variant("heroine", pose);

    /// <summary>
    /// The suffix follows the pose, so HeroinePose.Normal gives "heroine_normal_blink".
    /// </summary>
    public static string HeroineBlinking(HeroinePose pose) => Heroine(pose) + "_blink";

    /// <summary>
    /// Tone.Green gives "button_green". The family shares its prefix with the constants
    /// "button_close", "button_booster" and "button_cover", so a tone called Close, Booster or
    /// Cover would name one of those pictures instead.
    /// </summary>
    public static string Pill(Tone tone) => Variant("button", tone);

    public static string Round(Tone tone) => Variant("button_round", tone);

    public static string Square(Tone tone) => Variant("button_square", tone);

    public static string Badge(Tone tone) => Variant("badge", tone);

    /// <summary>
    /// PillButton-style recolouring works here too: a tone only picks another sprite, and the
    /// fill's length is set apart from it through Image.Fill.
    /// </summary>
    public static string Bar(Tone tone) => Variant("bar", tone);

    /// <param name="size">From 1, a few coins, to 6, a full coffer.</param>
    public static string GoldPile(int size) => $"gold_0{size}";

    /// <summary>The member of a family of sprites that an enumeration value names.</summary>
    internal static string Variant(string family, Enum member) =>
        $"{family}_{member.ToString().ToLowerInvariant()}";
}
