/*
 * Reads the stage designs and turns them into the texts of the game's resource files, without
 * writing any. Build compiles and checks the designs in order of number, applies their tuning, and
 * collects faults in the caller's list so that one run reports as many as possible. A design file
 * that cannot be read at all throws a FormatException out of Build instead. Callers must look at
 * the list before using the result, because a dictionary comes back even when there are faults.
 */
namespace Marzello.Playtest.Authoring;

/// <summary>The designs and the tuning table of a source tree, and the resource files that they make.</summary>
public sealed class Campaign(string root)
{
    /// <summary>Stages numbered above this are special missions and not on the map.</summary>
    private const int LastMapNumber = 10000;

    public string DesignFolder => Path.Combine(root, "tools", "Marzello.Playtest", "Campaign");
    public string TuningFile => Path.Combine(DesignFolder, "tuning.txt");
    public string StageFolder => Path.Combine(root, "resources", "Data", "Stage");
    public string FontPackages => Path.Combine(root, "node_modules");

    /// <summary>The campaign of the source tree that this program was built in.</summary>
    public static Campaign Locate()
    {
        // Climbs from the program's folder towards the root until a folder holds the solution
        // file; the parent of the root is null and ends the search.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Marzello.slnx")))
                return new Campaign(folder.FullName);
        throw new DirectoryNotFoundException("The designs are found only from within the source tree.");
    }

    /// <summary>
    /// The order by number decides which of two clashing stages is accepted and which is reported.
    /// </summary>
    public List<Design> ReadDesigns() =>
        [
            .. Directory
                .GetFiles(DesignFolder, "stages-*.txt")
                .SelectMany(path => Design.ReadAll(Path.GetFileName(path), File.ReadAllText(path)))
                .OrderBy(design => design.Number),
        ];

    /// <summary>The text of every file by its path under <see cref="StageFolder"/>; complete only without faults.</summary>
    public Dictionary<string, string> Build(List<string> faults)
    {
        var tunings = Tuning.ReadTable(TuningFile);
        var files = new Dictionary<string, string>();
        // Maps the written panels of a layout to the first stage that has it, so that a later copy
        // can name that stage.
        var layouts = new Dictionary<string, int>();
        var world = new WorldData();
        foreach (var design in ReadDesigns())
        {
            var found = new List<string>();
            if (Compile(design, found) is { } stage)
            {
                // The tuning has to be applied before the stage is written below, or the file
                // would lack it.
                if (tunings.TryGetValue(design.Number, out var tuning))
                    tuning.ApplyTo(stage);
                else
                    found.Add("no row in the tuning table");
                // With two designs numbered 42, the first keeps the file and the second gets the
                // fault.
                if (!files.TryAdd($"{design.Number}.txt", StageFile.Write(stage)))
                    found.Add("the number is taken");
                var layout = StageFile.Write(stage.panels);
                if (!layouts.TryAdd(layout, design.Number))
                    found.Add($"the same layout as stage {layouts[layout]}");
                // A special mission still gets its stage file, but no entry in the world data.
                if (design.Number <= LastMapNumber)
                    world.m_DicMissionType[$"{design.Number}"] = stage.missionType;
            }
            faults.AddRange(found.Select(fault => $"{design.File}: stage {design.Number}: {fault}"));
        }
        files["World/WorldData.txt"] = StageFile.Write(world);
        files["Item/MysteryData.txt"] = StageFile.Write(WeightTables.Mystery());
        files["Item/S_TreeData.txt"] = StageFile.Write(WeightTables.Trees());
        return files;
    }

    /// <summary>
    /// Gives null only if the design cannot be compiled. A stage that the validator refuses is
    /// still returned, so that Build can also report a missing tuning, a taken number or a copied
    /// layout.
    /// </summary>
    private static Stage? Compile(Design design, List<string> faults)
    {
        try
        {
            var stage = StageCompiler.Compile(design);
            // Lint runs only on a stage without refusals, so its remarks never mix with the
            // validator's.
            faults.AddRange(
                StageValidator.Check(stage) is { Count: > 0 } refusals ? refusals : StageLint.Check(stage)
            );
            return stage;
        }
        catch (FormatException error)
        {
            faults.Add(error.Message);
            return null;
        }
    }
}
