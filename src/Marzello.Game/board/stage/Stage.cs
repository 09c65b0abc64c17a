namespace Marzello.Game.Boards;

/// <summary>
/// One stage, as its file stores it. The field names, their order and their defaults are the file
/// format (docs/stages.md). Cell arrays are in cell-index order.
/// </summary>
public sealed class Stage
{
    /// <summary>For each cell, the sides it is fed from. The first is its direction at the start.</summary>
    public List<DROP_DIR[]> DropDirs = [];

    /// <summary>False: every cell is fed from above and the row spawn lines are not read.</summary>
    public bool isUseGravity;
    public Pannels[] panels = [.. Enumerable.Range(0, MatchDefine.CellCount).Select(_ => new Pannels())];
    public ItemType[] items = new ItemType[MatchDefine.CellCount];
    public ColorType[] colors = new ColorType[MatchDefine.CellCount];

    /// <summary>The cells whose pieces pulse until the first move.</summary>
    public List<int> focus = [];

    // The columns in which each kind may enter the board. The default line gates all the others.
    public bool[] defaultSpawnLine = new bool[MatchDefine.MaxX];
    public bool[] foodSpawnLine = new bool[MatchDefine.MaxX];
    public bool[] SpiralSpawnLine = new bool[MatchDefine.MaxX];
    public bool[] DonutSpawnLine = new bool[MatchDefine.MaxX];
    public bool[] TimeBombSpawnLine = new bool[MatchDefine.MaxX];
    public bool[] MysterySpawnLine = new bool[MatchDefine.MaxX];
    public bool[] ChameleonSpawnLine = new bool[MatchDefine.MaxX];
    public bool[] KeySpawnLine = new bool[MatchDefine.MaxX];

    // The same for rows. A stage without its own gravity may store null here.
    public bool[]? defaultSpawnLineY = EveryRow();
    public bool[]? foodSpawnLineY = EveryRow();
    public bool[]? SpiralSpawnLineY = EveryRow();
    public bool[]? DonutSpawnLineY = EveryRow();
    public bool[]? TimeBombSpawnLineY = EveryRow();
    public bool[]? MysterySpawnLineY = EveryRow();
    public bool[]? ChameleonSpawnLineY = EveryRow();
    public bool[]? KeySpawnLineY = EveryRow();

    /// <summary>Entry k stands for the <see cref="ColorType"/> k + 1.</summary>
    public bool[] appearColor = new bool[MatchDefine.MaxColor];
    public long scoreStar1;
    public long scoreStar2;
    public long scoreStar3;

    /// <summary>The move limit, and during play the moves that are left.</summary>
    public int limit_Move;
    public MissionType missionType;

    // A goal counts only while the flag of its family is set.
    public bool isOrderNMission;
    public bool isOrderSMission;
    public bool isWaferMission;
    public bool isFoodMission;
    public bool isBearMission;
    public bool isIceCreamMission;
    public bool isJamMission;
    public List<MissionInfo> missionInfo = [];

    // Pacing: a wave of SpawnCnt pieces enters every Interval moves while fewer than MaxExist are on
    // the board, and goes on beyond its size while there are fewer than MinExist.
    public int food_MaxExist;
    public int food_Interval;
    public int food_SpawnCnt;
    public int Spiral_MinExist;
    public int Spiral_MaxExist;
    public int Spiral_Interval;
    public int Spiral_SpawnCnt;
    public int Donut_MinExist;
    public int Donut_MaxExist;
    public int Donut_Interval;
    public int Donut_SpawnCnt;
    public int TimeBomb_MinExist;
    public int TimeBomb_MaxExist;
    public int TimeBomb_Interval;
    public int TimeBomb_SpawnCnt;
    public int TimeBomb_FirstCount = 15;
    public int Bear_MaxExist;
    public int Bear_Interval;
    public int IceCream_Interval = 1;
    public int IceCreamCreator_Interval = 1;
    public MysterySettingType Mystery_SettingType;
    public int Mystery_MinExist;
    public int Mystery_MaxExist;
    public int Mystery_Interval;
    public int Mystery_SpawnCnt;
    public int Chameleon_MinExist;
    public int Chameleon_MaxExist;
    public int Chameleon_Interval;
    public int Chameleon_SpawnCnt;
    public int Key_MinExist;
    public int Key_MaxExist;
    public int Key_Interval;
    public int Key_SpawnCnt;
    public S_TreeSettingType S_Tree_SettingType;

    /// <summary>The four pieces that a jewel tree gives.</summary>
    public ItemType[] JewelTreeItem = [.. Enumerable.Repeat(ItemType.Line_X, JewelCount)];
    public ColorType[] JewelTreeItemColor = [.. Enumerable.Repeat(ColorType.Rnd, JewelCount)];

    public const int JewelCount = 4;

    /// <summary>
    /// Makes every cell fed from above: appends a one-side entry for each cell, whatever the list held, and
    /// turns the first side of the first 81 entries up.
    /// </summary>
    public void CreateGravity()
    {
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
            DropDirs.Add([DROP_DIR.U]);
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
            DropDirs[cell][0] = DROP_DIR.U;
    }

    /// <summary>The stars that a clear with this score earns: one for clearing, and one for each higher mark reached.</summary>
    public int StarsFor(long score) => 1 + (score >= scoreStar2 ? 1 : 0) + (score >= scoreStar3 ? 1 : 0);

    private static bool[] EveryRow() => [.. Enumerable.Repeat(true, MatchDefine.MaxY)];
}
