using System.CommandLine;

namespace Marzello.Playtest.Authoring;

/// <summary>The verb "build": compiles the designs into the game's stage files and stage tables.</summary>
public static class BuildCommand
{
    public static Command Create()
    {
        var command = new Command("build", "Compiles the stage designs into resources/Data/Stage.");
        command.SetAction(_ => Run(Campaign.Locate()));
        return command;
    }

    /// <summary>Writes nothing unless every design is sound. Gives the exit code.</summary>
    public static int Run(Campaign campaign)
    {
        var faults = new List<string>();
        var files = new Dictionary<string, string>();
        try
        {
            files = campaign.Build(faults);
        }
        catch (FormatException error)
        {
            faults.Add(error.Message);
        }
        faults.ForEach(Console.WriteLine);
        if (faults.Count > 0)
            return 1;

        foreach (var (name, text) in files)
        {
            var file = new FileInfo(Path.Combine(campaign.StageFolder, name));
            file.Directory?.Create();
            File.WriteAllText(file.FullName, text);
        }
        Console.WriteLine($"Wrote {files.Count} files.");
        return 0;
    }
}
