namespace Marzello.Engine;

/// <summary>
/// A font resource lists font files, one a line, in order of preference. A line "file except xx" is passed
/// over in language xx, and a line "file only xx" is read in language xx alone. A code without a region,
/// such as "zh", stands for all its regions ("zh_TW", "zh_CN"); one with a region stands for itself.
/// </summary>
public static class FontList
{
    public static string[] Faces(string text, string language) =>
        [
            .. text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Where(line => !line.StartsWith('#'))
                .Select(Read)
                .Where(line => line.Only is null ? !Names(line.Except, language) : Names(line.Only, language))
                .Select(line => line.File),
        ];

    private static (string File, string? Except, string? Only) Read(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var file, "except", var code] => (file, code, null),
            [var file, "only", var code] => (file, null, code),
            _ => (line, null, null),
        };

    private static bool Names(string? code, string language) =>
        code is not null
        && language.StartsWith(code, StringComparison.Ordinal)
        && (language.Length == code.Length || (!code.Contains('_') && language[code.Length] is '_' or '-'));
}
