/*
 * Gives each sound one constant, so that callers and SoundManager agree on the spelling of a clip.
 * All collects the public constants by reflection; the constructor of SoundManager makes a Sound
 * from each, and its OnCreate enters those that have a clip into Dic_Sound under the same string.
 * A new public string constant therefore takes part without being listed anywhere else. Two
 * constants with the same text would make Dic_Sound.Add throw if that clip exists. Combo and Star
 * turn a count into one of the names through Climb.
 */
namespace Marzello.Game.Core;

/// <summary>The name of every effect and music track. Each has a recipe in <c>resources/Sound</c>.</summary>
public static class Sounds
{
    // Music
    public const string IntroBgm = "intro_bgm";
    /// <summary>
    /// PlayBGM ignores a request whose name equals that of the track it already wants, so asking
    /// for this one again does not restart it.
    /// </summary>
    public const string PlayBgm1 = "play_bgm1";
    public const string PlayBgm2 = "play_bgm2";
    public const string ClearBgm = "clear_bgm";

    // Menus and rewards
    public const string ButtonClick = "button_click";
    public const string PlayClick = "play_click";
    public const string Popup = "popup";
    public const string Reward = "reward";
    public const string Buy = "buy";
    public const string Coin = "coin";
    public const string Plus = "plus";
    public const string CarUp = "car_up";
    public const string StarC = "star_c";

    // Swaps, falls and matches
    public const string BlockChange = "blockchange";
    public const string Drop = "drop";
    public const string Shuffle = "shuffle";
    public const string Combo1 = "combo1";
    public const string Combo2 = "combo2";
    public const string Combo3 = "combo3";
    public const string Combo4 = "combo4";
    public const string Match4 = "4m";
    public const string Match5 = "5m";
    public const string Tm = "tm";

    // Special pieces and boosters
    public const string Line = "line";
    public const string LineReady = "line_ready";
    public const string Bomb = "bomb";
    public const string CrossBomb = "crossbomb";
    public const string Ch2 = "ch_2";
    public const string Swish = "swish";
    public const string ButterflyReady = "butterfly_ready";
    public const string GhostSound = "ghost_sound";
    public const string Lightning = "lightning";

    // Obstacle and goal pieces
    public const string BearDestroy = "bear_destroy";
    public const string BearGoal = "bear_goal";
    public const string BearJump = "bear_jump";
    public const string ChameleonChanged = "chameleon_changed";
    public const string MColor = "mcolor";
    public const string JellyMonEat = "jellymon_eat";
    public const string JellyMonJump = "jellymon_jump";
    public const string ObjectDown = "object_down";
    public const string SpiralDestroy = "spiral_destroy";
    public const string TimeBombDestroy = "timebomb_destroy";
    public const string TimeBombExplode = "timebomb_explode";
    public const string TimeBombTicking = "timebomb_ticking";

    // Layers
    public const string BottleDestroy = "bottle_destroy";
    public const string BreadDestroy = "bread_destroy";
    public const string CageDestroy = "cage_destroy";
    public const string CrackerDestroy = "cracker_destroy";
    public const string CreCandy2 = "cre_candy2";
    public const string DefenseDestroy = "defense_destroy";
    public const string IceCrush = "ice_crush";
    public const string IceCreamGrows = "icecream_grows";
    public const string IceCreamRemoved = "icecream_removed";
    public const string WCrush = "w_crush";

    // Praise for long cascades
    public const string ComposeWellDone = "compose_well_done";
    public const string ComposePerfect = "compose_perfect";
    public const string ComposeVictory = "compose_victory";
    public const string ComposeFantastic = "compose_fantastic";
    public const string ComposeAmazing = "compose_amazing";
    /// <summary>
    /// The space is part of the name. Dic_Sound compares names exactly, so an underscore in its
    /// place would be another key.
    /// </summary>
    public const string ComposeFollowMe = "compose_follow me";

    // The end of a stage
    public const string FiveMoveReminder = "5move_reminder";
    public const string BonusTime = "bonus_time";
    public const string CreateBonus = "create_bonus";
    public const string Clear = "clear";
    public const string GameOver = "gameover";
    public const string HiScore = "hiscore";
    public const string HighScore = "highscore";
    /// <summary>
    /// Not one of StarSteps, so Star never returns it.
    /// </summary>
    public const string StarPlain = "star";
    public const string Star1 = "star1";
    public const string Star2 = "star2";
    public const string Star3 = "star3";

    /// <summary>
    /// Must stay private or become something other than a field: All calls GetRawConstantValue on
    /// each public field, and that throws for one that is not a constant.
    /// </summary>
    private static readonly string[] ComboSteps = [Combo1, Combo2, Combo3, Combo4];
    /// <summary>
    /// In rising order, since Climb takes the position in the array as the step: the first entry is
    /// step 1.
    /// </summary>
    private static readonly string[] StarSteps = [Star1, Star2, Star3];

    /// <summary>Every name above.</summary>
    public static IEnumerable<string> All =>
        typeof(Sounds).GetFields().Select(constant => constant.GetRawConstantValue()).OfType<string>();

    /// <summary>The sound of a cascade's wave, counted from 1. It stops climbing at the fourth.</summary>
    public static string Combo(int wave) => Climb(ComboSteps, wave);

    /// <summary>The sound of the result's first, second or third star.</summary>
    public static string Star(int count) => Climb(StarSteps, count);

    /// <summary>
    /// Steps count from 1 and the array from 0, hence the subtraction after the clamp. With the
    /// four combo steps, wave 6 is clamped to 4 and gives index 3, "combo4"; wave 0 or a negative
    /// one is clamped to 1 and gives "combo1". The array must not be empty, as Math.Clamp throws
    /// when its maximum is below its minimum.
    /// </summary>
    private static string Climb(string[] steps, int step) => steps[Math.Clamp(step, 1, steps.Length) - 1];
}
