namespace Marzello.Playtest.Playing;

/// <summary>A stage that the command line names.</summary>
/// <param name="Option">The arguments that name this stage alone.</param>
/// <param name="Number">The number it is played under.</param>
/// <param name="ReadText">Gives its file's text, or null when there is none.</param>
public sealed record StageSource(string Name, string Option, int Number, Func<string?> ReadText)
{
    public static StageSource Shipped(int number) =>
        new($"{number}", $"--stages {number}", number, () => DataManager.ReadStageText(number));

    public static StageSource FromFile(string path) =>
        new(path, $"--files {path}", 1, () => File.Exists(path) ? File.ReadAllText(path) : null);

    public static StageSource Generated(int seed) =>
        new($"random {seed}", $"--random {seed}", 1, () => StageFile.Write(RandomStage.Make(seed)));

    public static StageSource Crowded(int seed) =>
        new($"crowded {seed}", $"--crowded {seed}", 1, () => StageFile.Write(CrowdedStage.Make(seed)));

    /// <summary>Reads a list such as "1-300,10001".</summary>
    /// <returns>Null when it is no such list.</returns>
    public static List<int>? ParseNumbers(string list)
    {
        var numbers = new List<int>();
        foreach (var ends in list.Split(',').Select(range => range.Split('-', 2)))
        {
            if (
                !int.TryParse(ends[0], out var first)
                || !int.TryParse(ends[^1], out var last)
                || last < first
            )
                return null;
            numbers.AddRange(Enumerable.Range(first, last - first + 1));
        }
        return numbers;
    }
}
