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

    public static WorldData? LoadWorld(int set) => LoadFromResource<WorldData>(StageFolder + WorldTable);

    public static MysteryData? LoadMysteryData(int set) =>
        LoadFromResource<MysteryData>(StageFolder + MysteryTable);

    public static S_TreeData? LoadSTreeData(int set)
    {
        S_TreeData? table;
        try
        {
            table = LoadFromResource<S_TreeData>(StageFolder + TreeTable);
        }
        catch (JsonException)
        {
            table = null;
        }
        if (table is null)
            Debug.LogError("S_TreeData.txt 파일이 존재하지 않습니다.");
        return table;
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

    private static string AuthoringPath(string name, int set) =>
        Path.Combine(Runtime.Host.DataFolder, $"Assets/Data/Stage/{(char)('A' + set)}/{name}.txt");
}
