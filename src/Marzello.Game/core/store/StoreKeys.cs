/*
 * Names the entries that SecurityPlayerPrefs reads and writes. StoreCipher hashes each key
 * together with a salt to get the name of its entry, so a key with one letter changed leads to a
 * different entry, and the saved value then reads as the caller's default without any error. Odd
 * spellings must therefore stay as they are. Booster and BoosterCover build a key for each kind,
 * and the nested Plain class holds the names kept outside the cipher.
 */
namespace Marzello.Game.Core;

/// <summary>The keys of the encrypted store. Their spelling is part of the save format.</summary>
public static partial class StoreKeys
{
    // Progress
    public const string FirstPlay = "GamePalyFirst";
    public const string CurrentStage = "CurrentStage";
    public const string CurrentPart = "CurrenPart";
    public const string BestStars = "BestStartData";
    public const string Stars = "MyStar";
    public const string Gold = "MyGold";

    /// <summary>The stage whose chest has been earned but not yet paid; 0 for none.</summary>
    public const string OwedChest = "OwedChest";

    /// <summary>
    /// The number is appended as it stands and not checked: kind 3 gives "MyItem3". Renumbering the
    /// kinds would hand each saved amount to another booster.
    /// </summary>
    public static string Booster(int kind) => "MyItem" + kind;

    /// <summary>
    /// Takes the same kind as Booster but has a prefix of its own, so the two values of one kind do
    /// not overwrite each other.
    /// </summary>
    public static string BoosterCover(int kind) => "ItemCovers" + kind;

    // Trucks
    public const string Trucks = "myfoodtruckdata";
    public const string TruckTutorialDone = "trucktutorialchk";
    public const string LentTruckGrade = "FreeUseTruckGrade";
    public const string LentTruckUses = "FreeUsecnt";

    // Timed rewards and special missions
    public const string HotTimeDay = "HotTimeDay";
    public const string HotTimeHour1 = "HotTimeHour1";
    public const string HotTimeHour2 = "HotTimeHour2";
    public const string HotTimeHour3 = "HotTimeHour3";
    public const string DailyGiftTimes = "DailyGiftTimes";
    public const string FreeCoinDeadline = "FreeCoinTime";
    public const string FreeCoinStep = "FreeRewardnowindex";
    public const string MissionDeadline = "MissionTime";
    public const string MissionLevel = "nowmissionlevel";
    public const string MissionNoticeSeen = "SpecialPopchk";
    public const string LatestDay = "LatestDay";

    // Options
    public const string Music = "isBGM";
    /// <summary>
    /// SoundManager reads this as an integer and takes a missing entry as 1: only 1 means on.
    /// </summary>
    public const string Effects = "isEffect";
    public const string Notification = "notification";
    /// <summary>
    /// Holds the number of a TableDataManager.Language, not its code, so reordering that enum would
    /// change the language of existing saves.
    /// </summary>
    public const string Language = "CurrenLanguage";

    // Rating and sharing
    public const string Rated = "raterecodechk";
    public const string NextRateStage = "ratestageindex";
    public const string ShareRewardTaken = "sharechk";

    // Achievements reported so far, by kind, and the leaderboard
    public const string StageAchievements = "GPGSclearstageindex";
    public const string TruckAchievements = "GPGSmybesttruckindex";
    public const string StarAchievements = "GPGSmystarindex";
    public const string ComboAchievements = "GPGScomboindex";
    public const string ScoreAchievements = "GPGSclearpoint";
    public const string BestScore = "GPGSmybestscore";

    // Services
    public const string Agreement = "GamePlayAgreement";
    public const string SignedIn = "Login";
    public const string Profile = "LocalProfile";
    public const string LogScreen = "LogScreen";
    public const string DeviceId = "uuid";

    /// <summary>The three settings that are stored unencrypted.</summary>
    public static class Plain
    {
        /// <summary>
        /// Looking one of these up through SecurityPlayerPrefs would search under the hashed name,
        /// miss the plain entry and give the default.
        /// </summary>
        public const string AgreedPrivacy = "agreedprivacy";
        public const string MissionDay = "MissionDay";
        public const string DailyRewardDate = "dailyRewardDate";
    }
}
