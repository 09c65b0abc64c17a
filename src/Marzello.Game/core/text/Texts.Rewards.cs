namespace Marzello.Game.Core;

public static partial class Texts
{
    // The daily reward
    public const int DailyRewardTitle = 119;
    public const int TruckLent = 209;

    // The gift calendar
    public const int DailyGiftTitle = 355;
    public const int KeepStreakTitle = 356;
    public const int KeepStreakOffer = 357;
    public const int WatchVideo = 358;

    // The flying box
    public const int RewardBoxTitle = 288;
    public const int RewardBoxOffer = 289;

    // The shop and its free prizes
    public const int ShopTitle = 129;
    public const int FreePrizesTitle = 197;
    public const int FreePrizesInfo = 198;

    // The options
    public const int OptionsTitle = 19;
    public const int OptionNotifications = 20;
    public const int OptionSupport = 22;
    public const int EnterCode = 181;
    public const int LanguageTitle = 184;
    public const int AskCloudSave = 191;
    public const int AskCloudLoad = 194;
    public const int OptionPrivacy = 239;
    public const int OptionTerms = 240;
    public const int OptionSave = 1720;
    public const int OptionLoad = 1721;
    public const int OptionMyData = 1722;
    public const int OptionNews = 1723;
    public const int OptionCommunity = 1724;

    // How to play. The pages' texts follow each other.
    public const int HowToPlay = 21;
    public const int NextPage = 23;
    public const int FirstHowToPage = 25;

    // Quitting, rating and sharing
    public const int QuitTitle = 35;
    public const int QuitQuestion = 36;
    public const int RateTitle = 5;
    public const int RateRequest = 6;
    public const int RateButton = 7;
    public const int ShareForGold = 223;

    // The debug panel
    public const int DebugReset = 1742;
}
