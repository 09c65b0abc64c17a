using System.Text.Json.Serialization;

namespace Marzello.Game.Core;

/// <summary>
/// The player's progress as it is held in memory. Whoever changes a field stores its key at once
/// (<see cref="StoreKeys"/>). The public fields, in this order, are also the keys of the cloud save.
/// </summary>
public sealed partial class GameData
{
    public const int BoosterKinds = 3;

    /// <summary>Cache of the best stars by stage number.</summary>
    public Dictionary<int, int> BestStars = [];

    /// <summary>The best stars of stages 1, 2, 3 and so on, a digit each.</summary>
    public string BestStartData = "";
    public int MyGold;

    /// <summary>The sum of the best stars of all stages.</summary>
    public int MyStar;

    /// <summary>Missing only until the loading sequence has handed out the first truck.</summary>
    public myfoodtruckdata MyFoodTruckData = null!;

    // The truck collection once more, flat, as the cloud save carries it.
    public int MyTruckGrade;
    public List<int> TruckIndex = [];
    public List<int> TruckGrade = [];

    /// <summary>True for the whole of the very first run.</summary>
    public bool GamePlayFirst;

    /// <summary>Boosters owned: hammers, bombs, lightnings.</summary>
    public List<int> MyItemCnt = [];

    /// <summary>The player is signed in to the game service.</summary>
    public bool LoginChk;

    /// <summary>The day (UTC) that the three hot-time flags belong to; the zero date before the first check.</summary>
    [JsonConverter(typeof(HotTimeDayJson))]
    public DateTime HotTimeDay;
    public bool HotTimeHour1;
    public bool HotTimeHour2;
    public bool HotTimeHour3;

    /// <summary>The player went to rate the game.</summary>
    public bool RateRecodeChk;

    /// <summary>The number of cleared stages at which the game next asks for a rating; −1 once rated.</summary>
    public int RateStageIndex;
    public int NowMissionLevel;
    public bool TruckTutorialChk;

    // How many achievements of each kind have been reported.
    public int NowClearStageIndex;
    public int NowMyBestTruckIndex;
    public int NowMyStarIndex;
    public int NowComboIndex;
    public int NowClearPointIndex;

    /// <summary>The best stage score sent to the leaderboard.</summary>
    public int MyBestScore;
    public bool Bg_Snd;
    public bool Effect_Snd;

    /// <summary>1 on, 0 off.</summary>
    public int Notification;
    public int CurrentPart;

    /// <summary>The furthest open stage, counted from 0.</summary>
    public int CurrentStage;

    /// <summary>The step of the free-coin table that the next video pays.</summary>
    public int FreeRewardnowindex;

    /// <summary>The reward for sharing has been taken.</summary>
    public bool sharechk;

    /// <summary>Which booster slots are still locked.</summary>
    public bool[] CashItemCover = [true, true, true];

    /// <summary>When each gift of the current calendar was claimed.</summary>
    public List<DateTime> DailyGiftTimes = [];

    /// <summary>Changes the gold by <paramref name="amount"/> (negative to pay) and stores it. Updates no label.</summary>
    public void AddGold(int amount)
    {
        MyGold += amount;
        SecurityPlayerPrefs.SetInt(StoreKeys.Gold, MyGold);
    }

    /// <summary>Changes the stock of a booster by <paramref name="count"/> and stores it.</summary>
    public void AddBooster(int kind, int count)
    {
        MyItemCnt[kind] += count;
        SecurityPlayerPrefs.SetInt(StoreKeys.Booster(kind), MyItemCnt[kind]);
    }

    /// <summary>Sets the level of the running special mission and stores it.</summary>
    public void SetMissionLevel(int level)
    {
        NowMissionLevel = level;
        SecurityPlayerPrefs.SetInt(StoreKeys.MissionLevel, level);
    }
}
