namespace Marzello.Game.Match;

// When and where the foods that the goals ask for enter the board.
public sealed partial class MissionManager
{
    /// <summary>The food goals, each counting the foods that have still to enter.</summary>
    public readonly List<MissionInfo> List_MsInfo_Food = [];

    /// <summary>A food has entered since the last move.</summary>
    private bool food_Spawn;

    /// <summary>Moves made with room for a food, since the last one entered.</summary>
    private int food_Interval;

    /// <summary>Foods that have entered since the last move.</summary>
    private int food_SpawnCnt;

    private bool HasRoomForFood => FoodItem.m_Count < CSD.food_MaxExist;

    /// <summary>Counts a move towards the next food.</summary>
    public void MissionInterval()
    {
        if (!CSD.isFoodMission)
            return;
        if (food_Spawn)
            RestartFoodCount();
        if (HasRoomForFood)
            food_Interval++;
    }

    /// <summary>Gives a cell that is about to get a new piece a food instead, if one is due.</summary>
    /// <param name="istop">The piece comes from a spawn line rather than from a machine.</param>
    public bool CreatFoodItem(Board bd, bool istop)
    {
        if (!CSD.isFoodMission || (istop && !CSD.AllowsSpawn(CSD.foodSpawnLine, CSD.foodSpawnLineY, bd)))
            return false;
        if (!HasRoomForFood || food_Interval < CSD.food_Interval || food_SpawnCnt >= CSD.food_SpawnCnt)
            return false;
        var wanted = List_MsInfo_Food.FindAll(static goal => goal.count > 0);
        if (wanted.Count == 0)
            return false;

        var food = FoodOf(wanted.GetRandom());
        bd.GenItem(food, ColorType.None, falling: true);
        CreatFoodItemApply(food);
        return true;
    }

    public void CreatFoodItemApply(ItemType type)
    {
        food_Spawn = true;
        food_SpawnCnt++;
        if (List_MsInfo_Food.Find(goal => FoodOf(goal) == type) is { } order)
            order.count--;
    }

    private void FoodSetting()
    {
        List_MsInfo_Food.Clear();
        RestartFoodCount();
        if (!CSD.isFoodMission)
            return;
        CopyGoals(CSD.missionInfo.Where(goal => goal.type == MissionType.Food), List_MsInfo_Food);
        foreach (var placed in CSD.items.Where(piece => piece >= ItemType.Misson_Food1))
            CreatFoodItemApply(placed);
    }

    private void RestartFoodCount() => (food_Spawn, food_Interval, food_SpawnCnt) = (false, 0, 0);

    private static ItemType FoodOf(MissionInfo goal) =>
        ItemType.Misson_Food1 + (goal.kind - MissionKind.StrawberryCake);
}
