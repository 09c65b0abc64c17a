namespace Marzello.Game.StageUi;

// What a clear earns, paid and stored.
public sealed partial class GameResultPop
{
    /// <summary>The leaderboard of best scores.</summary>
    private const int ScoreBoard = 0;

    /// <summary>The stars of this clear.</summary>
    public int starcnt = 1;

    /// <summary>The stage's best stars before this clear, and after it.</summary>
    public int beforestarcnt;
    public int bestStarCnt;

    /// <summary>The score of this clear, and the stage's best before it.</summary>
    public int nowscore;
    public int bestscore;

    /// <summary>What each star pays; 0 for one that was earned before.</summary>
    public readonly int[] rewardstarlist = new int[MostStars];

    /// <summary>All the gold of this clear, the truck's bonus included.</summary>
    public int totalrewardgold;

    /// <summary>The row of the truck that the stage offers.</summary>
    public int rewardtruckindex;

    private int truckBonus;
    private bool isTruckOffered;
    private bool isTruckWon;

    /// <summary>The clear that is about to be shown has been paid.</summary>
    private bool isSettled;

    /// <summary>The better of the truck used in the stage, which may be a lent one, and the best owned.</summary>
    internal static FoodTruckinfo ResultTruck =>
        Trucks.Row(Math.Max(UI_ThreeMatch.Instance.CurrentTruckGrade, Trucks.BestGrade));

    private static GameData Data => GameManager.Instance.m_GameData;

    private static int StageNumber => MatchManager.Instance.m_StageIndex;

    public bool BestScorechk() => nowscore > bestscore;

    public void MyFoodTruckChange() => myfoodtruck.SetInfo(ResultTruck, true);

    /// <summary>Pays and stores the clear. The truck is shown and its bonus counted before a new one is given.</summary>
    internal void Settle()
    {
        isSettled = true;
        SaveRecord();
        MyFoodTruckChange();
        rewardachive();
        NextStageSetting();
        RewardTruckSetting();
    }

    private void SaveRecord()
    {
        var stage = MatchManager.Instance.m_CSD;
        var record = Data.SSD_GetData(StageNumber);
        (bestscore, beforestarcnt) = (record.BestScore, record.BestStartCnt);
        nowscore = MatchManager.Instance.GameScore;
        starcnt = stage.StarsFor(nowscore);

        record.BestScore = Math.Max(nowscore, bestscore);
        record.BestStartCnt = bestStarCnt = Math.Max(starcnt, beforestarcnt);
        Data.SSD_Save(StageNumber, record);
        if (nowscore > Data.MyBestScore)
            GameManager.Instance.GPGS_LeaderBoardUpdate(ScoreBoard, nowscore);
    }

    private void rewardachive()
    {
        for (var star = 0; star < MostStars; star++)
            rewardstarlist[star] = star < beforestarcnt ? 0 : StagePrices.Star(star);
        var starGold = rewardstarlist.Take(starcnt).Sum();
        truckBonus = starGold > 0 ? ResultTruck.goldplus : 0;
        totalrewardgold = starGold + truckBonus;
        Data.AddGold(totalrewardgold);

        StageItemManager.Instance.rewardstar = bestStarCnt;
        StageItemManager.Instance.NoteClear();
        if (starcnt <= beforestarcnt)
            return;
        Data.MyStar += starcnt - beforestarcnt;
        SecurityPlayerPrefs.SetInt(StoreKeys.Stars, Data.MyStar);
        GameManager.Instance.GPGS_AchivenmentCompare(AchievementKind.Stars, Data.MyStar);
    }

    // Only the stored progress moves: the map raises its own counters when it walks the marker on.
    private static void NextStageSetting()
    {
        var map = StageItemManager.Instance;
        if (!map.isNewStage)
            return;
        GameManager.Instance.newstageclear = true;
        GameManager.Instance.GPGS_AchivenmentCompare(AchievementKind.Stages, map.TotalnowStage + 1);
        if (!map.isLastStage)
            SecurityPlayerPrefs.SetInt(StoreKeys.CurrentStage, map.CurrentStage + 1);
    }

    private void RewardTruckSetting()
    {
        (rewardtruckindex, isTruckOffered, isTruckWon) = (0, false, false);
        if (StageNumber < GameManager.Instance.m_rewardtrucklevel || beforestarcnt >= MostStars)
            return;
        var rows = TableDataManager.Instance.m_Foodtruck;
        rewardtruckindex = Math.Max(rows.FindLastIndex(truck => truck.openlevel == StageNumber), 0);
        // A lent truck goes back, so only what the player owns can make the reward needless.
        if (Trucks.BestGrade >= rows[rewardtruckindex].grade)
        {
            Debug.Log("Truck Grade is Low");
            return;
        }
        GameManager.Instance.rewardTruckgrade = rewardtruckindex;
        rewardtruck.SetInfo(rows[rewardtruckindex], true);
        isTruckOffered = true;
        isTruckWon = starcnt == MostStars && rewardstarlist[^1] != 0;
        if (isTruckWon)
            CarPortManager.Instance.AddFoodTruck(rewardtruckindex);
    }

    private void ReportScore() =>
        GameManager.Instance.GPGS_AchivenmentCompare(AchievementKind.Score, nowscore);
}
