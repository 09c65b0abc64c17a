/*
 * Runs the table loaders one per frame in a routine started on the first frame, and moves the bar
 * one step after each.
 */
namespace Marzello.Game.Core;

/// <summary>Loads the texts and the main tables behind a progress bar, for a scene that has no <see cref="GameManager"/> to do it.</summary>
public sealed class TableLoadManager(Image bar) : Component
{
    public readonly Image Progress_bar = bar;
    /// <summary>
    /// Matches the ten loaders in Co_Load, so each step adds 0.1 and the last one fills the bar.
    /// Change both together.
    /// </summary>
    public int m_MaxProcess = 10;

    public static TableLoadManager instans { get; private set; } = null!;

    public void TableLoadPlus() => Progress_bar.Fill += 1f / m_MaxProcess;

    protected override void OnCreate() => instans = this;

    protected override void OnFirstFrame() => StartRoutine(Co_Load(TableDataManager.Instance));

    private IEnumerator<Wait> Co_Load(TableDataManager tables)
    {
        // Load_FreeBoxReward and Load_DailyGift are not in this list, so their rows are not filled
        // from here.
        Action[] loaders =
        [
            tables.Load_LocalizingTable,
            tables.Load_GateWay,
            tables.Load_GoldBox,
            tables.Load_DailyReward,
            tables.Load_FoodTruck,
            tables.Load_MissionGold,
            tables.Load_BuyGold,
            tables.Load_Achivement,
            tables.Load_Cp,
            tables.Load_FreeCoinReward,
        ];
        Progress_bar.Fill = 0;
        foreach (var load in loaders)
        {
            load();
            TableLoadPlus();
            // Gives the frame back after each table, so that the bar can be drawn between steps.
            yield return Wait.Frame;
        }
    }
}
