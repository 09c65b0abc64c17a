using System.Text.Json;

namespace Marzello.Playtest.Checking;

/// <summary>The world table and the two weight tables.</summary>
internal static class StageTableCheck
{
    public static IEnumerable<string> Faults(StageCheck stages) =>
        [
            .. Check("World/WorldData", DataManager.LoadWorld, world => WorldFaults(world, stages)),
            .. Check("Item/MysteryData", DataManager.LoadMysteryData, table =>
                WeightFaults<MysterySettingType>(table.List_Prob, (int)MysteryItemType.Last)
            ),
            .. Check("Item/S_TreeData", DataManager.LoadSTreeData, table =>
                WeightFaults<S_TreeSettingType>(table.List_Prob, (int)S_TreeItemType.Last)
            ),
        ];

    private static IEnumerable<string> Check<T>(
        string name,
        Func<int, T?> load,
        Func<T, IEnumerable<string>> check
    )
    {
        IEnumerable<string> faults;
        try
        {
            faults = load(0) is { } table ? check(table) : ["the file is missing or does not parse"];
        }
        catch (JsonException error)
        {
            faults = [$"does not parse at {error.Path}"];
        }
        return faults.Select(fault => $"{StageCheck.Folder}/{name}.txt: {fault}");
    }

    private static IEnumerable<string> WorldFaults(WorldData world, StageCheck stages)
    {
        foreach (var number in StageCheck.MapStages)
        {
            if (world.m_DicMissionType is not { } goals || !goals.TryGetValue($"{number}", out var goal))
                yield return $"stage {number} is missing";
            else if (stages.Loaded.TryGetValue(number, out var stage) && stage.missionType != goal)
                yield return $"stage {number} is listed as {goal}, but its goal is {stage.missionType}";
        }
    }

    private static IEnumerable<string> WeightFaults<TRow>(List<int[]>? rows, int columns)
        where TRow : struct, Enum
    {
        foreach (var (index, name) in Enum.GetNames<TRow>().Index())
        {
            if (rows?.ElementAtOrDefault(index) is not { } row || row.Length != columns)
                yield return $"the row {name} needs {columns} weights";
            else if (row.Min() < 0 || row.Max() == 0)
                yield return $"the row {name} has a negative weight, or none above 0";
        }
    }
}
