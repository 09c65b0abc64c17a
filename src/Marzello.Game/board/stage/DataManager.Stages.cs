using System.Text.Json;

namespace Marzello.Game.Boards;

// Stages and their tables. The game reads them from its resources, whatever the set; the editor writes
// them into the data folder, in a folder for each set.
public static partial class DataManager
{
    private const string StageFolder = "Data/Stage/";
    private const string WorldTable = "World/WorldData";
    private const string MysteryTable = "Item/MysteryData";
    private const string TreeTable = "Item/S_TreeData";

    /// <summary>Stage files to play in place of the shipped ones, by number: a stage on trial or in the editor.</summary>
    [KeptAcrossScenes]
    public static readonly Dictionary<int, string> StageOverrides = [];

    /// <summary>The text of the file that is played as this stage; null when there is none.</summary>
    public static string? ReadStageText(int stage) =>
        StageOverrides.GetValueOrDefault(stage) ?? ReadShippedStage(stage);

    public static string? ReadShippedStage(int stage) => Runtime.Host.Resources.ReadText(StageFolder + stage);

    /// <summary>A fresh record each time. Null when the stage has no file, or one with faults, which are logged.</summary>
    public static Stage? LoadStage(int stage, int set = 0)
    {
        if (ReadStageText(stage) is not { } text)
            return null;
        var record = StageFile.Read(StageFolder + stage, text, out var faults);
        foreach (var fault in faults)
            Debug.LogError(fault);
        return record;
    }

    /// <summary>Null when the table is missing, or damaged, which is logged.</summary>
    public static WorldData? LoadWorld(int set) =>
        LoadTable<WorldData>(WorldTable, table => table.m_DicMissionType is { Count: > 0 });

    /// <inheritdoc cref="LoadWorld"/>
    public static MysteryData? LoadMysteryData(int set) =>
        LoadTable<MysteryData>(MysteryTable, table =>
            AreWeights(table.List_Prob, new MysteryData().List_Prob)
        );

    /// <summary>Null when the table is missing or damaged. Both are logged.</summary>
    public static S_TreeData? LoadSTreeData(int set)
    {
        var trees = LoadTable<S_TreeData>(TreeTable, table =>
            AreWeights(table.List_Prob, new S_TreeData().List_Prob)
        );
        if (trees is null)
            Debug.LogError("S_TreeData.txt 파일이 존재하지 않습니다.");
        return trees;
    }

    /// <summary>The file that <see cref="SaveStage"/> writes.</summary>
    public static string SavedStagePath(int stage, int set) => AuthoringPath(stage.ToString(), set);

    public static void SaveStage(int stage, Stage record, int set) =>
        SaveToFile(SavedStagePath(stage, set), record);

    public static void SaveGame(WorldData world, int set) =>
        SaveToFile(AuthoringPath(WorldTable, set), world);

    /// <summary>Writes the world table with one stage's goal type changed.</summary>
    public static void SaveGame_Mission(int stage, MissionType type)
    {
        var world = LoadWorld(0) ?? new WorldData();
        world.m_DicMissionType[stage.ToString()] = type;
        SaveGame(world, 0);
    }

    public static void SaveMysteryData(MysteryData table, int set) =>
        SaveToFile(AuthoringPath(MysteryTable, set), table);

    public static void SaveSTreeData(S_TreeData table, int set) =>
        SaveToFile(AuthoringPath(TreeTable, set), table);

    private static T? LoadTable<T>(string name, Predicate<T> isWhole)
        where T : class
    {
        try
        {
            var table = LoadFromResource<T>(StageFolder + name);
            if (table is null || isWhole(table))
                return table;
            Debug.LogError($"{StageFolder}{name}: entries are missing or out of range");
        }
        catch (JsonException error)
        {
            Debug.LogError($"{StageFolder}{name}: does not parse (line {error.LineNumber + 1})");
        }
        return null;
    }

    /// <summary>Whether a weight can be drawn from every row that the blank table has.</summary>
    private static bool AreWeights(List<int[]>? rows, List<int[]> blank) =>
        rows?.Count >= blank.Count
        && rows.TrueForAll(row =>
            row?.Length == blank[0].Length
            && row.Min() >= 0
            && row.Sum(weight => (long)weight) <= int.MaxValue
        );

    private static string AuthoringPath(string name, int set) =>
        Path.Combine(Runtime.Host.DataFolder, $"Assets/Data/Stage/{(char)('A' + set)}/{name}.txt");
}
