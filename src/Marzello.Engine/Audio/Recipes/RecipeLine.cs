using System.Globalization;

namespace Marzello.Engine;

/// <summary>
/// One line of a recipe file: a keyword, then words and <c>name=value</c> options.
/// Whatever is wrong with it is thrown as a <see cref="FormatException"/>.
/// </summary>
internal sealed class RecipeLine
{
    private readonly List<(string Name, string Value)> options = [];
    private readonly HashSet<string> optionsRead = [];
    private readonly List<string> words = [];

    private RecipeLine(string place, string[] tokens)
    {
        Place = place;
        Keyword = tokens[0];
        foreach (string token in tokens.Skip(1))
        {
            if (token.Split('=', 2) is [var name, var value])
                options.Add((name, value));
            else
                words.Add(token);
        }
    }

    /// <summary>File and line number.</summary>
    public string Place { get; }
    public string Keyword { get; }
    public IReadOnlyList<string> Words => words;
    public IEnumerable<string> OptionNames => options.Select(option => option.Name);

    /// <summary>The first word, for the lines that name something and then describe it.</summary>
    public string Subject =>
        words.Count > 0 ? words[0] : throw new FormatException($"'{Keyword}' needs a name");

    /// <summary>The lines of a file without its blank lines and <c>//</c> comments.</summary>
    public static IEnumerable<RecipeLine> Split(string file, string text) =>
        from line in text.Split('\n').Index()
        let tokens = line.Item.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
        where tokens.Length > 0
        select new RecipeLine($"{file}:{line.Index + 1}", tokens);

    public static float Parse(string text, string what, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        && value >= min
        && value <= max
            ? value
            : throw new FormatException(
                FormattableString.Invariant($"{what} must be a number from {min} to {max}, not '{text}'")
            );

    public string? Text(string name)
    {
        optionsRead.Add(name);
        return options.Find(option => option.Name == name).Value;
    }

    public float Number(string name, float fallback, float min, float max) =>
        Text(name) is { } text ? Parse(text, name, min, max) : fallback;

    public Sweep? Sweep(string name, float min, float max) =>
        Text(name)?.Split('>', 2) is { } ends
            ? new Sweep(Parse(ends[0], name, min, max), Parse(ends[^1], name, min, max))
            : null;

    public FormatException Misplaced() => new($"'{Keyword}' does not belong here");

    /// <summary>Catches misspelt options, which would otherwise be passed over in silence.</summary>
    public void RequireAllOptionsRead()
    {
        if (OptionNames.FirstOrDefault(name => !optionsRead.Contains(name)) is { } unknown)
            throw new FormatException($"'{Keyword}' has no option '{unknown}'");
    }
}
