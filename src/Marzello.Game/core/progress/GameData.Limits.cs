using System.Runtime.CompilerServices;

namespace Marzello.Game.Core;

// The cipher shows that a value is the one that was stored, not that this game can play with it.
public sealed partial class GameData
{
    /// <summary>Leaves a stock room to grow without overflowing.</summary>
    public const int LargestAmount = 1_000_000_000;

    public const int StarsPerStage = 3;

    /// <summary>The nearest value from 0 to <paramref name="largest"/>, with a warning if that is another one.</summary>
    public static int Limited(
        int value,
        int largest,
        [CallerArgumentExpression(nameof(value))] string what = ""
    )
    {
        if (value < 0 || value > largest)
            Debug.LogWarning($"The save holds {value} for {what}, which is out of range.");
        return Math.Clamp(value, 0, largest);
    }

    /// <summary>
    /// Brings every loaded value into its range, in memory only. Those that pick a row of a table wait for a
    /// call after that table has been loaded.
    /// </summary>
    public void KeepWithinLimits()
    {
        var stages = StageItemManager.Instance.LastStage;
        CurrentStage = Limited(CurrentStage, stages);
        MyStar = Limited(MyStar, StarsPerStage * stages);
        MyGold = Limited(MyGold, LargestAmount);
        MyItemCnt = MyItemCnt.ConvertAll(boosters => Limited(boosters, LargestAmount));
        MyBestScore = Limited(MyBestScore, int.MaxValue);
        NowMissionLevel = Limited(NowMissionLevel, SpecialMissionPop.Levels);
        Notification = Limited(Notification, 1);
        foreach (var kind in AchievementKind.All)
            kind.Reported(this) = Limited(kind.Reported(this), kind.IdCount, kind.StoreKey);

        var tables = TableDataManager.Instance;
        if (tables.m_FreeRewardlist.Count is > 0 and var steps)
            FreeRewardnowindex = Limited(FreeRewardnowindex, steps - 1);
        if (tables.m_missiongold.Count is > 0 and var parts)
            CurrentPart = Limited(CurrentPart, parts - 1);
        if (tables.m_DailyGifts.Count is > 0 and var days)
            DailyGiftTimes = [.. DailyGiftTimes.TakeLast(days)];
    }

    /// <summary>Null when no truck is stored.</summary>
    private static myfoodtruckdata? LoadTrucks()
    {
        if (
            DataManager.LoadFromPlayerPrefs<myfoodtruckdata>(StoreKeys.Trucks)
            is not { gradelist: not null } trucks
        )
            return null;
        trucks.gradelist.RemoveAll(truck => truck is null);
        trucks.m_MyFoodTruckGrade = Limited(trucks.m_MyFoodTruckGrade, Trucks.TopGrade);
        foreach (var truck in trucks.gradelist)
        {
            truck.truckgrade = Limited(truck.truckgrade, Trucks.TopGrade);
            truck.truckindex = Limited(truck.truckindex, LargestAmount);
        }
        return trucks;
    }
}
