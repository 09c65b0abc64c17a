/*
 * Row indices that Texts.Get and Localized turn into text of the current language, so each number
 * must match its row in the table.
 */
namespace Marzello.Game.Core;

// The popups of a stage, its result and the special mission.
public static partial class Texts
{
    public const int PauseQuit = 37;
    public const int KeepPlaying = 38;
    public const int LevelTitle = 39;
    public const int StageFailed = 40;
    public const int TryAgain = 41;
    public const int GoalsTitle = 42;
    public const int GoalsHint = 43;
    public const int OutOfMoves = 44;
    public const int GiveUp = 45;
    public const int SoClose = 46;
    public const int BombWentOff = 47;

    /// <summary>What the hammer does. Add a booster's kind to get its text.</summary>
    public const int BoosterUse = 51;
    /// <summary>
    /// BoosterUse plus a kind gives 51, 52 and 53 for kinds 0 to 2; a kind of 3 would land on this
    /// title.
    /// </summary>
    public const int PauseTitle = 54;
    public const int PauseResume = 55;
    public const int ResultScore = 57;
    public const int SpecialMissionTitle = 141;
    public const int SpecialMissionHint = 142;
    public const int SpecialMissionPlay = 143;
    public const int SpecialMissionDone = 144;
    public const int SpecialMissionCollect = 145;
    public const int BoosterShopTitle = 185;
    public const int BuyBoosters = 186;
    public const int PauseRestart = 204;
    /// <summary>
    /// No name here has 1102 or 1106. Each value picks a row, so renumbering to close such a gap
    /// would change the text shown.
    /// </summary>
    public const int GoalsPlay = 1100;
    public const int GoalsExtraMoves = 1101;
    public const int StageCleared = 1103;
    public const int ResultNext = 1104;
    public const int ResultNewBest = 1105;
    public const int ResultFiveFold = 1107;
}
