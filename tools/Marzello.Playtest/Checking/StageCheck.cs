/*
 * Turns stage files into the stages that parse, kept by number for later checks, and a list of
 * faults. The constructor fills both from a whole folder, while OfFile reads a single path and
 * keeps just its faults. Both go through Read, which passes on the parser's refusals or, if there
 * is a stage, what the lint finds in it.
 */
using Marzello.Playtest.Authoring;

namespace Marzello.Playtest.Checking;

/// <summary>Reads every stage of the map, the special stages, and any other file beside them.</summary>
internal sealed class StageCheck
{
    public const string Folder = "Data/Stage";

    private const int SpecialStages = 5;

    public StageCheck(ResourceFolder resources)
    {
        var folder = Path.Combine(resources.Root, Folder);
        // A name that is no positive number becomes 0 and is dropped: "12.txt" counts, "notes.txt"
        // does not.
        var present = (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.txt") : [])
            .Select(Path.GetFileNameWithoutExtension)
            .Select(name => int.TryParse(name, out var number) ? number : 0)
            .Where(number => number > 0);
        var special = Enumerable.Range(GameData.SpecialStageBase + 1, SpecialStages);
        // Union drops repeats, so a map stage that is also in the folder is read once. Expected
        // numbers are read even when the folder lacks them, so a gap is not passed over.
        foreach (var number in MapStages.Concat(special).Union(present))
            if (Read($"{Folder}/{number}.txt", DataManager.ReadShippedStage(number), Faults) is { } stage)
                Loaded[number] = stage;
    }

    public static IEnumerable<int> MapStages => Enumerable.Range(1, StageItemManager.CampaignLength);

    public List<string> Faults { get; } = [];

    /// <summary>The stages that the game would accept, by number.</summary>
    public Dictionary<int, Stage> Loaded { get; } = [];

    public static List<string> OfFile(string file)
    {
        var faults = new List<string>();
        try
        {
            Read(file, File.Exists(file) ? File.ReadAllText(file) : null, faults);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            faults.Add($"{file}: {error.Message}");
        }
        return faults;
    }

    private static Stage? Read(string file, string? text, List<string> faults)
    {
        var stage = StageFile.Read(file, text, out var refusals);
        // Lint faults do not reject a stage: it is still returned, and so still enters Loaded.
        faults.AddRange(
            stage is null ? refusals : StageLint.Check(stage).Select(fault => $"{file}: {fault}")
        );
        return stage;
    }
}
