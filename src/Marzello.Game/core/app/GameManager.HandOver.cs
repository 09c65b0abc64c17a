namespace Marzello.Game.Core;

// What one screen or popup leaves for the next. Most of the flags are cleared by whoever acts on them.
public sealed partial class GameManager
{
    /// <summary>The grade of the truck that a daily reward has lent; 0 for none.</summary>
    public int FreeUseTruckGrade;

    /// <summary>Stages left with the lent truck.</summary>
    public int FreeUsecnt;

    /// <summary>The truck that the result awards.</summary>
    public int rewardTruckgrade;

    /// <summary>The truck picked in the album.</summary>
    public int m_FoodTruckAlbumIndex;

    /// <summary>The truck just bought or drawn from a box.</summary>
    public int m_randomGrade;

    /// <summary>That truck is the player's new best.</summary>
    public bool m_randombestgrade;

    /// <summary>The car port has to build its truck views anew.</summary>
    public bool m_startCarport;

    /// <summary>The car port was opened from a stage's result, and returns to it.</summary>
    public bool gameresultchk;

    /// <summary>A stage has been cleared for the first time and the map's marker has yet to move on.</summary>
    public bool newstageclear;

    /// <summary>A gate has been paid for; the marker moves on when its popup has closed.</summary>
    public bool unclokgoldchk;

    /// <summary>The stage in play, or about to start, belongs to the special mission.</summary>
    public bool m_specialmissionchk;

    /// <summary>The closing popup starts the special mission's next stage.</summary>
    public bool m_specialmissionstart;

    /// <summary>The notice about special missions has been shown.</summary>
    public bool m_specialPopchk;

    /// <summary>The closing result popup starts the stage again.</summary>
    public bool m_restatchk;

    /// <summary>The closing game-over or pause popup starts the stage again.</summary>
    public bool m_replaychk;

    /// <summary>A hot-time reward waits for the world map to open.</summary>
    public bool dailyrewardchk;

    /// <summary>The daily-reward popup shows a video's reward instead of its own.</summary>
    public bool m_adsRewardchk;

    /// <summary>The gift calendar has a gift to hand out.</summary>
    public bool isNewDailyGift;

    /// <summary>The gift calendar offers a video to keep a broken streak.</summary>
    public bool isShowDailyGiftAds;

    /// <summary>The running video pays for a continue.</summary>
    public bool gamecontinuefree;

    /// <summary>A video took the player away, so coming back must not pause the stage.</summary>
    public bool freemovechk;

    /// <summary>The rating page took the player away, so coming back must not pause the stage.</summary>
    public bool m_ratechk;

    /// <summary>The world map opened the rate popup.</summary>
    public bool m_ratepopchk;

    /// <summary><see cref="m_coupongold"/> is paid when the options popup closes.</summary>
    public bool m_coupongoldechk;
    public int m_coupongold;

    /// <summary>The achievements were asked for before signing in.</summary>
    public bool m_Achivementloginchk;

    /// <summary>The leaderboard was asked for before signing in.</summary>
    public bool m_LeadBoardloginchk;

    /// <summary>The stage of the special mission that is next to play.</summary>
    public int SpecialMissionStage =>
        GameData.SpecialStageBase
        + 1
        + StageItemManager.Instance.CurrentPart * 10
        + m_GameData.NowMissionLevel;
}
