namespace Marzello.Playtest.Authoring;

/// <summary>The vocabulary of a design's settings. A word that does not fit is a <see cref="FormatException"/>.</summary>
public static class Words
{
    public static string[] Of(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static T Named<T>(string word)
        where T : struct, Enum =>
        Enum.TryParse<T>(word, ignoreCase: true, out var member) && Enum.IsDefined(member)
            ? member
            : throw new FormatException($"'{word}' is no {typeof(T).Name}");

    /// <summary>A cell such as "e5": columns a to i from the left, rows 1 to 9 from the top.</summary>
    public static int Cell(string word) =>
        word is [>= 'a' and <= 'i', >= '1' and <= '9']
            ? word[0] - 'a' + (word[1] - '1') * MatchDefine.MaxX
            : throw new FormatException($"'{word}' is no cell");

    /// <summary>A cell, or the rectangle between two corners such as "a1-c4", walked from the first corner.</summary>
    public static List<int> Cells(string word)
    {
        var corners = word.Split('-');
        var (fromY, fromX) = Math.DivRem(Cell(corners[0]), MatchDefine.MaxX);
        var (toY, toX) = Math.DivRem(Cell(corners[^1]), MatchDefine.MaxX);
        return [.. from y in Span(fromY, toY) from x in Span(fromX, toX) select x + y * MatchDefine.MaxX];
    }

    private static IEnumerable<int> Span(int from, int to) =>
        Enumerable.Range(0, Math.Abs(to - from) + 1).Select(step => from + step * Math.Sign(to - from));
}
