/*
 * Runs three tables through the game's own loaders and prefixes each fault with the table's file.
 * A table that comes back as null gives one general fault. Otherwise the world table is compared
 * with the stages that StageCheck has already read, and the weight tables are searched for rows
 * without any weight.
 */
namespace Marzello.Playtest.Checking;

/// <summary>The world table and the two weight tables.</summary>
internal static class StageTableCheck
{
    public static IEnumerable<string> Faults(StageCheck stages) =>
        [
            .. Check("World/WorldData", DataManager.LoadWorld(0), world => WorldFaults(world, stages)),
            .. Check("Item/MysteryData", DataManager.LoadMysteryData(0), table =>
                EmptyRows<MysterySettingType>(table.List_Prob)
            ),
            .. Check("Item/S_TreeData", DataManager.LoadSTreeData(0), table =>
                EmptyRows<S_TreeSettingType>(table.List_Prob)
            ),
        ];

    /// <param name="table">Null when the game's loader has refused it.</param>
    private static IEnumerable<string> Check<T>(string name, T? table, Func<T, IEnumerable<string>> check) =>
        from fault in table is null ? ["the file is missing, does not parse or lacks entries"] : check(table)
        select $"{StageCheck.Folder}/{name}.txt: {fault}";

    private static IEnumerable<string> WorldFaults(WorldData world, StageCheck stages)
    {
        foreach (var number in StageCheck.MapStages)
        {
            // Goals are keyed by the number as text, so stage 12 is looked up as "12". A listed
            // stage that did not load has no goal to compare and is passed over.
            if (!world.m_DicMissionType.TryGetValue($"{number}", out var goal))
                yield return $"stage {number} is missing";
            else if (stages.Loaded.TryGetValue(number, out var stage) && stage.missionType != goal)
                yield return $"stage {number} is listed as {goal}, but its goal is {stage.missionType}";
        }
    }

    /// <summary>
    /// Pairs rows with the names of the enum by position, and GetNames sorts by value, so the first
    /// row belongs to the smallest value. A row of 0, 0, 3 passes; 0, 0, 0 is reported. Each row
    /// needs at least one entry, as Max throws on an empty array.
    /// </summary>
    private static IEnumerable<string> EmptyRows<TRow>(List<int[]> rows)
        where TRow : struct, Enum =>
        from row in Enum.GetNames<TRow>().Zip(rows)
        where row.Second.Max() == 0
        select $"the row {row.First} has no weight above 0";
}
