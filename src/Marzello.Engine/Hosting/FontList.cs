namespace Marzello.Engine;

/// <summary>
/// A font resource lists font files, one a line, in order of preference. A line "file except xx" is passed
/// over in that language.
/// </summary>
public static class FontList
{
    public static string[] Faces(string text, string language) =>
        [
            .. text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Where(line => !line.StartsWith('#'))
                .Select(line => line.Split(" except "))
                .Where(parts => parts is not [_, var excepted] || !language.StartsWith(excepted))
                .Select(parts => parts[0]),
        ];
}
