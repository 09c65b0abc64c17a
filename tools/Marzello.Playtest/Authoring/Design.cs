using System.Text.RegularExpressions;

namespace Marzello.Playtest.Authoring;

/// <summary>How often a stage is meant to be cleared. The tuning of its moves aims at this.</summary>
public enum Difficulty
{
    Easy,
    Normal,
    Hard,
}

/// <summary>One stage in the design form (docs/stages.md), cut into its parts but not yet interpreted.</summary>
public sealed partial record Design(string File, int Number, string Title, Difficulty Difficulty)
{
    /// <summary>The "key: value" lines in the order written.</summary>
    public List<(string Key, string Value)> Settings { get; } = [];

    /// <summary>The picture lines from the top, each cut into the pictures that stand side by side.</summary>
    public List<string[]> Rows { get; } = [];

    /// <summary>The comma-separated entries of every line with this key.</summary>
    public IEnumerable<string> Entries(string key) =>
        Settings
            .Where(setting => setting.Key == key)
            .SelectMany(setting => setting.Value.Split(',', StringSplitOptions.TrimEntries));

    /// <exception cref="FormatException">A line is neither a heading, a setting nor a picture line.</exception>
    public static List<Design> ReadAll(string file, string text)
    {
        var designs = new List<Design>();
        foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith("//"))
                continue;
            if (Heading().Match(line) is { Success: true, Groups: var parts })
                designs.Add(
                    new(
                        file,
                        int.Parse(parts[1].Value),
                        parts[2].Value,
                        Words.Named<Difficulty>(parts[3].Value)
                    )
                );
            else if (designs.Count > 0 && line[0] == ' ')
                designs[^1].Rows.Add(Words.Of(line));
            else if (
                designs.Count > 0
                && line.Split(':', StringSplitOptions.TrimEntries) is [var key, var value]
            )
                designs[^1].Settings.Add((key, value));
            else
                throw new FormatException($"{file}: line {index + 1} is not understood");
        }
        return designs;
    }

    [GeneratedRegex(@"^(\d+)\. (.+) \((easy|normal|hard)\)$")]
    private static partial Regex Heading();
}
