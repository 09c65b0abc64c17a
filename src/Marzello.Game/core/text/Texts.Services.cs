namespace Marzello.Game.Core;

// The texts of the videos and tips, the game service, sharing and the bundled documents.
public static partial class Texts
{
    public const int Leaderboard = 0;
    public const int Achievements = 1;
    public const int GameCenterTitle = 33;
    public const int SignOut = 34;

    public const int CloudSaved = 192;
    public const int CloudLoaded = 195;

    // A four-digit code follows these two directly.
    public const int CloudSaveFailed = 193;
    public const int CloudLoadFailed = 196;

    public const int Tip = 1800;
    public const int WatchToTheEnd = 1801;

    /// <summary>The tips follow in pairs of title and advice.</summary>
    public const int FirstTip = 1810;

    public const int BestStageScores = 1855;
    public const int NoScoresYet = 1856;
    public const int AchievementUnlocked = 1857;

    /// <summary>Add an achievement's type to get what it asks for, with {0} for the figure.</summary>
    public const int FirstAchievementTask = 1860;

    /// <summary>Add the index of an achievement's table row to get its name.</summary>
    public const int FirstAchievementName = 1870;

    public const int ShareDialogTitle = 1900;
    public const int ShareDialogHint = 1901;
    public const int CopyText = 1902;
    public const int CancelShare = 1903;
    public const int TextCopied = 1904;

    // The sections of the two documents follow in pairs of heading and text.
    public const int FirstPrivacySection = 1920;
    public const int FirstTermsSection = 1940;
}
