using static Marzello.Game.Core.SecurityPlayerPrefs;

namespace Marzello.Game.Core;

// Reading the whole record from the store, and writing one back that came from the cloud.
public sealed partial class GameData
{
    private const int StartingBoosters = 2;
    internal const int FirstRateStage = 24;

    /// <summary>For those who must know before the record is loaded.</summary>
    public static bool HasPlayedBefore => GetInt(StoreKeys.FirstPlay, 1) != 1;

    /// <summary>
    /// Fills every field from the store. With <paramref name="isGoogleSave"/> it also fills those that only
    /// the cloud save needs.
    /// </summary>
    public void LoadData_PlayerPrefs(bool isGoogleSave)
    {
        // After the debug panel's reset the store has no trucks, while the running game still needs its own.
        MyFoodTruckData = LoadTrucks() ?? MyFoodTruckData;
        if (isGoogleSave)
            FlattenForCloud();
        else
            LoadBestStars();

        LoginChk = GPGS_Manager.Instance.IsSignedIn;
        ExchangeScalars(loading: true);

        // A damaged entry also looks like the first play, so a stock that is stored stays.
        if (GamePlayFirst)
        {
            for (var kind = 0; kind < BoosterKinds; kind++)
                SetInt(StoreKeys.Booster(kind), GetInt(StoreKeys.Booster(kind), StartingBoosters));
        }
        var kinds = Enumerable.Range(0, BoosterKinds);
        MyItemCnt = [.. kinds.Select(kind => GetInt(StoreKeys.Booster(kind), 0))];
        CashItemCover = [.. kinds.Select(kind => GetBool(StoreKeys.BoosterCover(kind), true))];

        LoadDailyGiftTimes();
        Marzello_DateTimeManager.Instance.LoadLatestDay();
        KeepWithinLimits();
    }

    /// <summary>
    /// Stores a record restored from the cloud. The cloud keeps only the stars of a stage, so its best score
    /// and its counts start again at 0.
    /// </summary>
    public void SaveData_PlayerPrefs()
    {
        for (var stage = 1; stage <= BestStartData.Length; stage++)
        {
            SetBestStarCount(stage, StoredStars(stage), true);
            SSD_Save(stage, new SSD { BestStartCnt = StoredStars(stage) });
        }
        SetString(StoreKeys.BestStars, BestStartData);

        MyFoodTruckData = new myfoodtruckdata
        {
            m_MyFoodTruckGrade = MyTruckGrade,
            gradelist =
            [
                .. TruckIndex.Select(
                    (index, i) => new Mytruck { truckindex = index, truckgrade = TruckGrade[i] }
                ),
            ],
        };
        DataManager.SaveToPlayerPrefs(StoreKeys.Trucks, MyFoodTruckData);

        Debug.Log("CurrentPart : " + CurrentPart);
        Debug.Log("CurrentStage : " + CurrentStage);
        ExchangeScalars(loading: false);
        for (var kind = 0; kind < BoosterKinds; kind++)
        {
            SetInt(StoreKeys.Booster(kind), MyItemCnt[kind]);
            SetBool(StoreKeys.BoosterCover(kind), CashItemCover[kind]);
        }

        SaveDailyGiftTimes();
        Marzello_DateTimeManager.Instance.SaveLatestDay();
        Save();
    }

    public void SaveDailyGiftTimes() =>
        SetString(StoreKeys.DailyGiftTimes, string.Join('|', DailyGiftTimes.Select(StoredDate.Format)));

    /// <summary>Leaves the list alone when nothing is stored; a time that does not parse is left out.</summary>
    public void LoadDailyGiftTimes()
    {
        var text = GetString(StoreKeys.DailyGiftTimes, "");
        if (text != "")
            DailyGiftTimes = [.. text.Split('|').Select(StoredDate.Parse).OfType<DateTime>()];
    }

    private void FlattenForCloud()
    {
        var stageCount = GameManager.Instance.m_WorldData.m_DicMissionType.Count;
        BestStartData = StarDigits(stageCount, stage => SSD_GetData(stage).BestStartCnt);
        MyTruckGrade = MyFoodTruckData.m_MyFoodTruckGrade;
        TruckIndex = [.. MyFoodTruckData.gradelist.Select(truck => truck.truckindex)];
        TruckGrade = [.. MyFoodTruckData.gradelist.Select(truck => truck.truckgrade)];
    }

    /// <summary>Loads or saves every field that has a key of its own. One list serves both, so they cannot drift apart.</summary>
    private void ExchangeScalars(bool loading)
    {
        Number(StoreKeys.Gold, ref MyGold);
        Number(StoreKeys.Stars, ref MyStar);
        Flag(StoreKeys.FirstPlay, ref GamePlayFirst, missing: 1);
        Day(StoreKeys.HotTimeDay, ref HotTimeDay);
        Flag(StoreKeys.HotTimeHour1, ref HotTimeHour1);
        Flag(StoreKeys.HotTimeHour2, ref HotTimeHour2);
        Flag(StoreKeys.HotTimeHour3, ref HotTimeHour3);
        Flag(StoreKeys.Rated, ref RateRecodeChk);
        Number(StoreKeys.NextRateStage, ref RateStageIndex, missing: FirstRateStage);
        Number(StoreKeys.MissionLevel, ref NowMissionLevel);
        Flag(StoreKeys.TruckTutorialDone, ref TruckTutorialChk);
        Number(StoreKeys.StageAchievements, ref NowClearStageIndex);
        Number(StoreKeys.TruckAchievements, ref NowMyBestTruckIndex);
        Number(StoreKeys.StarAchievements, ref NowMyStarIndex);
        Number(StoreKeys.ComboAchievements, ref NowComboIndex);
        Number(StoreKeys.ScoreAchievements, ref NowClearPointIndex);
        Number(StoreKeys.BestScore, ref MyBestScore);
        Flag(StoreKeys.Music, ref Bg_Snd, missing: 1);
        Flag(StoreKeys.Effects, ref Effect_Snd, missing: 1);
        Number(StoreKeys.Notification, ref Notification, missing: 1);
        Number(StoreKeys.CurrentPart, ref CurrentPart);
        Number(StoreKeys.CurrentStage, ref CurrentStage);
        Number(StoreKeys.FreeCoinStep, ref FreeRewardnowindex);
        Flag(StoreKeys.ShareRewardTaken, ref sharechk);

        void Number(string key, ref int field, int missing = 0)
        {
            if (loading)
                field = GetInt(key, missing);
            else
                SetInt(key, field);
        }

        // A text that is no date, such as the day of the month that older builds stored, is a day gone by.
        void Day(string key, ref DateTime field)
        {
            if (loading)
                field = StoredDate.Parse(GetString(key, "")) is { } day ? StoredDate.Day(day) : default;
            else
                SetString(key, StoredDate.Format(field));
        }

        void Flag(string key, ref bool field, int missing = 0)
        {
            var number = field ? 1 : 0;
            Number(key, ref number, missing);
            field = number == 1;
        }
    }
}
