/*
 * Fills the shared TableDataManager table by table and compares the rows that each loader produced
 * with the lines of its file, which shows where a loader stopped. RowFaults then searches the
 * loaded rows for references that lead nowhere, such as a stage off the map or a picture missing
 * from the sprite catalog. The tables stay loaded afterwards for the checks that follow.
 */
using System.Collections;

namespace Marzello.Playtest.Checking;

/// <summary>Loads the data tables into the <see cref="TableDataManager"/>, and checks what their rows refer to.</summary>
internal static class TableCheck
{
    /// <summary>The game finds prices by position, and the gate's is the last.</summary>
    private const int Prices = 14;

    public static List<string> Faults(ResourceFolder resources)
    {
        // The array below takes hold of the collections before any loader has run. Each loader
        // must therefore fill the collection that is already there; if it put a new one in its
        // place, the count would be that of the old one.
        var tables = TableDataManager.Instance;
        (string Name, Action Load, ICollection Rows, int Fewest)[] loaders =
        [
            ("1_gateway", tables.Load_GateWay, tables.m_GateWay, 1),
            ("2_goldbox", tables.Load_GoldBox, tables.m_GoldBoxStage, 1),
            ("4_daily_reward", tables.Load_DailyReward, tables.m_DailyReward, 1),
            ("6_foodcar", tables.Load_FoodTruck, tables.m_Foodtruck, 1),
            ("7_mission", tables.Load_MissionGold, tables.m_missiongold, 1),
            ("8_buyprice", tables.Load_BuyGold, tables.m_buyprice, Prices),
            ("9_gpgs", tables.Load_Achivement, tables.m_achivement, 1),
            ("10_cp", tables.Load_Cp, tables.m_cp, 1),
            ("11_freecoin", tables.Load_FreeCoinReward, tables.m_FreeRewardlist, 1),
            ("13_freeBox", tables.Load_FreeBoxReward, tables.m_FreeBoxlist, 1),
            ("14_daily_gift", tables.Load_DailyGift, tables.m_DailyGifts, 1),
            ("Text", tables.Load_LocalizingTable, tables.m_LocalizingData, 1),
        ];
        var faults = new List<string>();
        foreach (var (name, load, rows, fewest) in loaders)
        {
            load();
            var lines = resources.ReadText($"Table/{name}")?.TrimEnd('\n').Split('\n').Length;
            if (lines is null)
                faults.Add($"Table/{name}.txt: the file is missing");
            else if (rows.Count < lines)
                faults.Add(
                    $"Table/{name}.txt: line {rows.Count + 1} is no row, and the game reads no further"
                );
            else if (rows.Count < fewest)
                faults.Add($"Table/{name}.txt: {rows.Count} rows, where the game needs {fewest}");
        }
        // The rows that were read before a bad line are checked as well, so one run shows both
        // kinds of fault.
        return [.. faults, .. RowFaults(tables, resources.Sprites)];
    }

    private static IEnumerable<string> RowFaults(TableDataManager tables, SpriteCatalog sprites)
    {
        const string noPicture = "names a picture that does not exist";
        const string noBooster = "gives a booster that does not exist";
        // The type of a reward decides how its other columns are read, so each rule looks just at
        // the types it fits. Boosters count from 0 in 4_daily_reward but from 1 in 11_freecoin,
        // where kind 1 means booster 0. Trucks are referred to by position, which is why a grade
        // must equal its row's index, starting at 0.
        return
        [
            .. Rule("2_goldbox", tables.m_GoldBoxStage, "its stage is not on the map", row =>
                !IsOnMap(row.stage)
            ),
            .. Rule("4_daily_reward", tables.m_DailyReward, noBooster, row =>
                row.type == 1 && !IsBooster(row.reward1)
            ),
            .. Rule("6_foodcar", tables.m_Foodtruck, "its grade is not its position", row =>
                row.grade != tables.m_Foodtruck.IndexOf(row)
            ),
            .. Rule("7_mission", tables.m_missiongold, "gives a truck that does not exist", row =>
                row.rewardtruck < 0 || row.rewardtruck >= tables.m_Foodtruck.Count
            ),
            .. Rule("11_freecoin", tables.m_FreeRewardlist, noBooster, row =>
                row.type == 1 && !IsBooster(row.kind - 1)
            ),
            .. Rule("11_freecoin", tables.m_FreeRewardlist, noPicture, row =>
                row.type == 0 && Lacks(UiSprites.GoldPile(row.kind))
            ),
            .. Rule("13_freeBox", tables.m_FreeBoxlist, noPicture, row => Lacks(row.kind)),
            .. Rule("14_daily_gift", tables.m_DailyGifts, noPicture, row =>
                row.type1 != 0 && Lacks(row.name1) || row.type2 != 0 && Lacks(row.name2)
            ),
        ];

        bool Lacks(string picture) => sprites.Find(Kit.RewardSprite(picture)) is null;
    }

    private static IEnumerable<string> Rule<T>(
        string table,
        List<T> rows,
        string fault,
        Func<T, bool> breaks
    ) =>
        rows.Index()
            .Where(row => breaks(row.Item))
            .Select(row => $"Table/{table}.txt: line {row.Index + 1}: {fault}");

    private static bool IsOnMap(int stage) => StageCheck.MapStages.Contains(stage);

    private static bool IsBooster(int kind) => kind is >= 0 and < GameData.BoosterKinds;
}
