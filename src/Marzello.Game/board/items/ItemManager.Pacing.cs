/*
 * Decides when six special kinds of piece may enter the board, with one SpawnPacer for each kind
 * holding its wave counters. Init builds the pacers through ResetPacing, which must run before any
 * other call here because the fields are null until then. A spawning cell's question passes the
 * stage's lines and the kind's own conditions before it reaches the pacer. Player moves and pieces
 * that enter by other routes feed the same counters.
 */
namespace Marzello.Game.Boards;

// Each "IsCreate" answers whether a cell that is about to spawn makes that kind now; a yes counts as spawned.
// A creator layer (istop false) is not bound to the spawn lines.
public sealed partial class ItemManager
{
    private SpawnPacer spirals = null!;
    private SpawnPacer donuts = null!;
    private SpawnPacer timeBombs = null!;
    private SpawnPacer mysteries = null!;
    private SpawnPacer chameleons = null!;
    private SpawnPacer keys = null!;

    private static Stage Stage => MatchMgr.m_CSD;

    private static bool IsBonusTime => MatchMgr.m_MatchState == MatchState.BonusTime;

    /// <summary>
    /// TrySpawn stays last in the chain because its yes uses up a place in the wave; a condition
    /// after it could refuse a piece already counted.
    /// </summary>
    public bool IsCreateSpiral(Board bd, bool istop) =>
        (!istop || Stage.AllowsSpawn(Stage.SpiralSpawnLine, Stage.SpiralSpawnLineY, bd))
        && spirals.TrySpawn(SpiralItem.m_Count);

    public bool IsCreateDonut(Board bd) =>
        Stage.AllowsSpawn(Stage.DonutSpawnLine, Stage.DonutSpawnLineY, bd)
        && donuts.TrySpawn(DonutItem.m_Count);

    /// <summary>
    /// Bonus time stops these even for a creator layer, which skips only the line check.
    /// </summary>
    public bool IsCreateTimeBomb(Board bd, bool istop) =>
        (!istop || Stage.AllowsSpawn(Stage.TimeBombSpawnLine, Stage.TimeBombSpawnLineY, bd))
        && !IsBonusTime
        && timeBombs.TrySpawn(TimeBombItem.m_Count);

    public bool IsCreateMystery(Board bd) =>
        Stage.AllowsSpawn(Stage.MysterySpawnLine, Stage.MysterySpawnLineY, bd)
        && !IsBonusTime
        && mysteries.TrySpawn(MysteryItem.m_Count);

    public bool IsCreateChameleon(Board bd) =>
        Stage.AllowsSpawn(Stage.ChameleonSpawnLine, Stage.ChameleonSpawnLineY, bd)
        && !IsBonusTime
        && chameleons.TrySpawn(ChameleonItem.m_Count);

    /// <summary>
    /// Keys also need at least one listed bottle panel, whichever layer asks.
    /// </summary>
    public bool IsCreateKey(Board bd, bool istop) =>
        (!istop || Stage.AllowsSpawn(Stage.KeySpawnLine, Stage.KeySpawnLineY, bd))
        && Board.m_ListBottlePanel.Count > 0
        && !IsBonusTime
        && keys.TrySpawn(KeyItem.m_Count);

    // One step for each move that the player makes.
    public void Spiral_IntervalApply() => spirals.NoteMove();

    /// <summary>
    /// With an interval of 3, the first move after a spawn sets the wait to 1, so the next wave
    /// opens on the third move.
    /// </summary>
    public void Donut_IntervalApply() => donuts.NoteMove();

    public void TimeBomb_IntervalApply() => timeBombs.NoteMove();

    public void Mystery_IntervalApply() => mysteries.NoteMove();

    public void Chameleon_IntervalApply() => chameleons.NoteMove();

    public void Key_IntervalApply() => keys.NoteMove();

    // For a piece that enters some other way but is to count towards its wave.
    public void Spiral_ItemCreateApply() => spirals.NoteSpawn();

    /// <summary>
    /// Counts without checking any limit, so the wave may exceed its size.
    /// </summary>
    public void Donut_ItemCreateApply() => donuts.NoteSpawn();

    public void TimeBomb_ItemCreateApply() => timeBombs.NoteSpawn();

    public void Mystery_ItemCreateApply() => mysteries.NoteSpawn();

    public void Chameleon_ItemCreateApply() => chameleons.NoteSpawn();

    public void Key_ItemCreateApply() => keys.NoteSpawn();

    // csharpier-ignore
    private void ResetPacing(Stage stage)
    {
        // Waits start at 0, so a positive interval delays even the first wave, whatever the
        // minimum.
        spirals = new(stage.Spiral_MinExist, stage.Spiral_MaxExist, stage.Spiral_Interval, stage.Spiral_SpawnCnt);
        donuts = new(stage.Donut_MinExist, stage.Donut_MaxExist, stage.Donut_Interval, stage.Donut_SpawnCnt);
        timeBombs = new(stage.TimeBomb_MinExist, stage.TimeBomb_MaxExist, stage.TimeBomb_Interval, stage.TimeBomb_SpawnCnt);
        mysteries = new(stage.Mystery_MinExist, stage.Mystery_MaxExist, stage.Mystery_Interval, stage.Mystery_SpawnCnt);
        chameleons = new(stage.Chameleon_MinExist, stage.Chameleon_MaxExist, stage.Chameleon_Interval, stage.Chameleon_SpawnCnt);
        keys = new(stage.Key_MinExist, stage.Key_MaxExist, stage.Key_Interval, stage.Key_SpawnCnt);
    }
}
