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
    public const int GiftDay = 1700;
    public const int GiftIsDue = 1701;
    public const int GiftComeBack = 1702;

    // The flying box
    public const int RewardBoxTitle = 288;
    public const int RewardBoxOffer = 289;

    // The shop and its free prizes
    public const int ShopTitle = 129;
    public const int FreePrizesTitle = 197;
    public const int FreePrizesInfo = 198;
    public const int GoldName = 1710;
    public const int FreePrize = 1711;
    public const int NextFreePrize = 1712;
    public const int MoreGold = 1713;
    public const int GoldFromStars = 1714;
    public const int GoldFromChests = 1715;
    public const int GoldFromGifts = 1716;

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
    public const int UnknownCode = 1725;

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
    public const int RateThanks = 1730;
    public const int ShareForGold = 223;
    public const int ShareAgain = 1731;

    // The debug panel
    public const int DebugTitle = 1740;
    public const int DebugResetWarning = 1741;
    public const int DebugReset = 1742;
    public const int DebugResetDone = 1743;
}
