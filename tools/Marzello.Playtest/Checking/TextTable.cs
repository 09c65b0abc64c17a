/*
 * Splits the text table into rows that parse and faults for lines that do not, and offers the
 * other checks those rows, a lookup by index and the languages that have a font.
 */
using static Marzello.Game.Core.TableDataManager;

namespace Marzello.Playtest.Checking;

/// <summary>The text table, read line by line: unlike the game, a check must go on after a bad one.</summary>
internal sealed class TextTable
{
    public const string File = "Table/Text.txt";

    public static readonly Language[] ShownLanguages =
    [
        .. Enum.GetValues<Language>().Where(language => FontManager.FontOf(language) is not null),
    ];

    public TextTable(ResourceFolder resources)
    {
        // A missing file gives neither rows nor faults here; TableCheck reports it.
        var lines = resources.ReadText("Table/Text")?.TrimEnd('\n').Split('\n') ?? [];
        foreach (var (index, line) in lines.Index())
        {
            // One separator stands before each text, so the bars equal the languages.
            if (line.Count('|') == LanguageCodes.Count && TryReadText(line) is { } row)
                Rows.Add(row);
            else
                Faults.Add($"{File}: line {index + 1} is not an index and {LanguageCodes.Count} texts");
        }
    }

    public List<LocalizingT> Rows { get; } = [];

    public List<string> Faults { get; } = [];

    public bool Has(int index) => Rows.Exists(row => row.index == index);
}
