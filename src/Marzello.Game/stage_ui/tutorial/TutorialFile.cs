/*
 * Turns the tutorial text resource into pages, one from each line that is neither blank nor a #
 * comment. Read walks the lines, ReadPage splits one into its columns, and Add sorts each word of
 * the last column into the page's lists. The helpers below signal bad input with a
 * FormatException, which Read catches line by line, so a bad line costs only its own page. No
 * state is kept between calls.
 */
namespace Marzello.Game.StageUi;

/// <summary>Reads the pages of all tutorials. The head of the file describes its form.</summary>
public static class TutorialFile
{
    public const string Resource = "Data/Tutorial";

    /// <summary>Gives the sound pages, and a line in <paramref name="faults"/> for each other.</summary>
    public static List<TutorialInfo> Read(ResourceFolder resources, out List<string> faults)
    {
        var text = resources.ReadText(Resource);
        faults = text is null ? [$"{Resource}.txt: the file is missing"] : [];
        var pages = new List<TutorialInfo>();
        // A missing file becomes one blank line, which is skipped, so the result is an empty list
        // and a single fault. Skipped lines still count towards the index, which keeps reported
        // line numbers true to the file.
        foreach (var (index, line) in (text ?? "").Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['#', ..])
                continue;
            try
            {
                var page = ReadPage(line);
                // Numbered from 0 within the stage, before the page itself is added: the third
                // sound page of a stage gets 2. A faulty line takes no number.
                page.m_Page = pages.Count(earlier => earlier.m_Stage == page.m_Stage);
                pages.Add(page);
            }
            catch (FormatException fault)
            {
                faults.Add($"{Resource}.txt: line {index + 1}: {fault.Message}");
            }
        }
        return pages;
    }

    private static TutorialInfo ReadPage(string line)
    {
        // The last column may be empty, which gives a page without windows.
        if (
            line.Split('|', StringSplitOptions.TrimEntries)
            is not [var stage, var text, var height, var shown]
        )
            throw new FormatException("a page has four columns");
        var page = new TutorialInfo
        {
            m_Stage = Number(stage),
            m_TextTableIndex = Number(text),
            m_TalkBox_Hight = Number(height),
        };
        foreach (var word in shown.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Add(page, word.TrimStart('!'), touch: word.StartsWith('!'));
        return page;
    }

    private static void Add(TutorialInfo page, string word, bool touch)
    {
        // Names of screen parts are tried first, then seeds, then swaps; what remains must be
        // cells. Only parts and cells heed the touch mark, as both ends of a swap are always
        // touchable.
        if (Array.FindIndex(StageTarget.All, target => target.Name == word) is >= 0 and var index)
        {
            var target = StageTarget.All[index];
            page.List_MaskTarget.Add(
                new TargetInfo(UIType.ThreeMatch, index, target.Bound, touch, arrow: true)
            );
            // The page has one such flag, so the last part named decides it.
            page.m_ArrowBottom = target.IsInTopBar;
        }
        else if (word.Split(':') is ["seed", var colors])
            page.List_Seed.AddRange(colors.Split(',').Select(Member<ColorType>));
        else if (word.Split('>') is [var from, var to])
            page.List_MaskBoard.AddRange(
                new BoardInfo(Cell(from), touch: true),
                new BoardInfo(Cell(to), touch: true)
            );
        else
        {
            // A lone cell is both corners. The upper left corner comes first: b2-c3 gives b2, c2,
            // b3 and c3, while c3-b2 gives none.
            var corners = word.Split('-', 2);
            var (first, last) = (Cell(corners[0]), Cell(corners[^1]));
            for (var y = first.Y; y <= last.Y; y++)
            for (var x = first.X; x <= last.X; x++)
                page.List_MaskBoard.Add(new BoardInfo(new Vector2(x, y), touch));
        }
    }

    /// <summary>
    /// Counts from zero: c4 becomes column 2, row 3.
    /// </summary>
    private static Vector2 Cell(string name) =>
        name is [>= 'a' and <= 'i' and var column, >= '1' and <= '9' and var row]
            ? new Vector2(column - 'a', row - '1')
            : throw new FormatException($"'{name}' is neither a cell nor a part of the screen");

    /// <summary>
    /// TryParse also accepts bare numbers, so IsDefined turns away those without a member.
    /// </summary>
    private static T Member<T>(string name)
        where T : struct, Enum =>
        Enum.TryParse<T>(name, ignoreCase: true, out var member) && Enum.IsDefined(member)
            ? member
            : throw new FormatException($"'{name}' is no {typeof(T).Name}");

    private static int Number(string word) =>
        int.TryParse(word, out var number) ? number : throw new FormatException($"'{word}' is no number");
}
