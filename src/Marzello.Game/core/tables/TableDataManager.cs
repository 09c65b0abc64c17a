/*
 * Fills one list per table from text resources in which each line is a row and its cells are split
 * by a bar. Each public loader passes its path, its list and a row reader to Load, which logs a
 * failure; TryLoad records damaged tables in Damaged, and TryRead does the parsing. The loaders in
 * this part append and never clear, so a second call would double the rows.
 */
namespace Marzello.Game.Core;

/// <summary>The data tables, read once at start-up. Rows keep their order in the file.</summary>
public sealed partial class TableDataManager : Singleton<TableDataManager>
{
    public readonly List<GateWay> m_GateWay = [];
    public readonly List<GoldBoxStage> m_GoldBoxStage = [];
    public readonly List<DailyReward> m_DailyReward = [];
    public readonly List<FoodTruckinfo> m_Foodtruck = [];
    public readonly List<MissionGold> m_missiongold = [];
    public readonly List<BuyPrice> m_buyprice = [];
    public readonly List<GPGSAchivement> m_achivement = [];
    public readonly List<CpInfo> m_cp = [];
    public readonly List<FreeReward> m_FreeRewardlist = [];
    public readonly List<FreeBox> m_FreeBoxlist = [];
    public readonly List<DailyGift> m_DailyGifts = [];

    /// <summary>The tables that were missing, empty or cut short by a bad line.</summary>
    public List<string> Damaged { get; } = [];

    /// <summary>
    /// Arguments are evaluated from left to right and each call takes the next cell, so the order
    /// here is the order of the columns. Cells beyond the fourth are ignored.
    /// </summary>
    public void Load_GateWay() =>
        Load("Table/1_gateway", m_GateWay, "Load_GateWay", c => new(c.Int(), c.Int(), c.Int(), c.Int()));

    public void Load_GoldBox() =>
        Load("Table/2_goldbox", m_GoldBoxStage, "Load_GoldBox", c => new(c.Int(), c.Int(), c.Int()));

    public void Load_DailyReward() =>
        Load("Table/4_daily_reward", m_DailyReward, "Load_DailyReward", c =>
            new(c.Int(), c.Int(), c.Int(), c.Int())
        );

    public void Load_FoodTruck() =>
        Load("Table/6_foodcar", m_Foodtruck, "Load_FoodTruck", c =>
            new(c.Int(), c.Int(), c.Int(), c.Int(), c.Int(), c.Int(), c.Int(), c.Int(), c.Int())
        );

    public void Load_MissionGold() =>
        Load("Table/7_mission", m_missiongold, "Load_MissionGold", c =>
            new(c.Int(), c.Int(), c.Int(), c.Int())
        );

    /// <summary>
    /// The second cell is kept as text, so it can hold anything without cutting the table short.
    /// </summary>
    public void Load_BuyGold() =>
        Load("Table/8_buyprice", m_buyprice, "Load_BuyGold error", c =>
            new(c.Int(), c.Text(), c.Int(), c.Int())
        );

    public void Load_Achivement() =>
        Load("Table/9_gpgs", m_achivement, "Load_Achivement error", c =>
            new(c.Int(), c.Int(), c.Int(), c.Int())
        );

    public void Load_Cp() => Load("Table/10_cp", m_cp, "Load_cp error", c => new(c.Text(), c.Int()));

    public void Load_FreeCoinReward() =>
        Load("Table/11_freecoin", m_FreeRewardlist, "Load_FreeCoinReward", c =>
            new(c.Int(), c.Int(), c.Int(), c.Int(), c.Int())
        );

    public void Load_FreeBoxReward() =>
        Load("Table/13_freeBox", m_FreeBoxlist, "Load_FreeBoxReward", c =>
            new(c.Int(), c.Int(), c.Text(), c.Int(), c.Int(), c.Int())
        );

    public void Load_DailyGift() =>
        Load("Table/14_daily_gift", m_DailyGifts, "Load_DailyGift", c =>
            new(c.Int(), c.Int(), c.Int(), c.Text(), c.Text(), c.Int(), c.Int())
        );

    private void Load<T>(string path, List<T> rows, string error, Func<TableCells, T> readRow)
    {
        // A table that was read without a bad line but has no rows is not logged here; it only
        // shows up in Damaged.
        if (!TryLoad(path, rows, readRow))
            Debug.LogError(error);
    }

    private bool TryLoad<T>(string path, List<T> rows, Func<TableCells, T> readRow)
    {
        var isWhole = TryRead(path, rows, readRow);
        // The check on Damaged keeps a path from being listed twice if its table is loaded again.
        if ((!isWhole || rows.Count == 0) && !Damaged.Contains(path))
            Damaged.Add(path);
        return isWhole;
    }

    /// <summary>Appends a row for each line up to the first empty one. A bad line keeps the rows before it.</summary>
    private static bool TryRead<T>(string path, List<T> rows, Func<TableCells, T> readRow)
    {
        // A missing resource ends here with the list untouched.
        if (Runtime.Host.Resources.ReadText(path) is not { } text)
            return false;
        try
        {
            // The empty piece after a final line break ends the reading instead of counting as a
            // bad row; lines after a blank one are not read. If the third line has a word or a
            // number too large for an int where an integer belongs, the first two rows stay and
            // the result is false.
            foreach (var line in text.Split('\n').TakeWhile(line => line != ""))
                rows.Add(readRow(new TableCells(line)));
            return true;
        }
        catch (FormatException)
        {
            // Only FormatException, which TableCells throws, marks the table as damaged. Any other
            // exception from a row reader goes on to the caller.
            return false;
        }
    }
}
