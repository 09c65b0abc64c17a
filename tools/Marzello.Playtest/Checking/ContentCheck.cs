using Marzello.Playtest.Driving;

namespace Marzello.Playtest.Checking;

/// <summary>Checks a whole resource folder. It starts the engine, so no game may be running.</summary>
public static class ContentCheck
{
    /// <returns>Every fault, each as "file: what is wrong".</returns>
    public static List<string> Run(ResourceFolder resources)
    {
        var faults = new List<string>();
        try
        {
            using var game = new GameDriver(new HeadlessHost { Resources = resources });

            // What the loaders log is dropped: the checks report the same faults with their file and line.
            game.CatchErrors(() => faults.AddRange(Faults(resources)));
        }
        catch (StartupException refusal)
        {
            faults.Add(refusal.Message);
        }
        return [.. faults.Distinct()];
    }

    private static List<string> Faults(ResourceFolder resources)
    {
        var texts = new TextTable(resources);
        var stages = new StageCheck(resources);
        return
        [
            .. stages.Faults,
            .. StageTableCheck.Faults(stages),
            // The checks after this one read the rows that it loads.
            .. TableCheck.Faults(resources),
            .. TextCheck.Faults(texts),
            .. FontCheck.Faults(resources, texts),
            .. ArtCheck.Faults(resources.Sprites),
            .. resources.Sounds.Faults,
            .. Sounds
                .All.Where(name => !resources.Sounds.Contains(name))
                .Select(name => $"Sound: there is no recipe for \"{name}\""),
            .. TutorialCheck.Faults(resources, stages, texts),
        ];
    }
}
