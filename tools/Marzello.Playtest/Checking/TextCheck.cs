/*
 * Examines the text table from two sides. From its rows it finds repeated indices and translations
 * that are missing or do not fit the English; from the code it finds indices that the constants of
 * Texts or the achievements ask for and no row has. Some families are as long as a table in the
 * TableDataManager, so TableCheck must have loaded those tables first.
 */
using System.Text.RegularExpressions;
using static Marzello.Game.Core.TableDataManager;

namespace Marzello.Playtest.Checking;

/// <summary>Every text that the code names exists once, and in every language that is shown.</summary>
internal static partial class TextCheck
{
    /// <summary>
    /// Lengths of two families of texts: with 7, the six indices after Texts.Praise must have rows
    /// too.
    /// </summary>
    private const int Praises = 7;
    private const int HowToPages = 7;

    public static IEnumerable<string> Faults(TextTable table)
    {
        var doubled = table.Rows.CountBy(row => row.index).Where(index => index.Value > 1);
        IEnumerable<string> faults =
        [
            .. doubled.Select(index => $"text {index.Key} is there {index.Value} times"),
            .. table.Rows.SelectMany(TranslationFaults),
            .. from text in NamedTexts()
            where !table.Has(text.Index)
            select $"text {text.Index} ({text.Name}) is missing",
        ];
        return [.. table.Faults, .. faults.Select(fault => $"{TextTable.File}: {fault}")];
    }

    private static IEnumerable<string> TranslationFaults(LocalizingT row)
    {
        foreach (var language in TextTable.ShownLanguages)
        {
            var (text, code) = (row.In(language), LanguageCodes[(int)language]);
            // A text equal to the English counts as untranslated only if Phrase finds two
            // lower-case letters around a space: an unchanged "Tap to play" is reported, while
            // "OK" or "Food Truck" is not.
            var isLeftInEnglish = language != Language.EN && text == row.eng && Phrase().IsMatch(text);
            if (string.IsNullOrWhiteSpace(text) || isLeftInEnglish)
                yield return $"text {row.index} has no translation for {code}";
            else if (!Placeholders(text).SetEquals(Placeholders(row.eng)))
                yield return $"text {row.index} has other placeholders in {code} than in English";
        }
    }

    /// <summary>The constants of <see cref="Texts"/>, and the texts that follow those which begin a family.</summary>
    private static IEnumerable<(string Name, int Index)> NamedTexts()
    {
        var tables = TableDataManager.Instance;
        // A constant that is not listed here stands for a single text. Families with the factor 2
        // take two indices per entry, so 3 tips would need the 6 indices from FirstTip on.
        var familySizes = new Dictionary<string, int>
        {
            [nameof(Texts.BoosterName)] = GameData.BoosterKinds,
            [nameof(Texts.BoosterUse)] = GameData.BoosterKinds,
            [nameof(Texts.Praise)] = Praises,
            [nameof(Texts.FirstHowToPage)] = HowToPages,
            [nameof(Texts.FirstTip)] = 2 * Tip.Count,
            [nameof(Texts.FirstPrivacySection)] = 2 * Document.Privacy.SectionCount,
            [nameof(Texts.FirstTermsSection)] = 2 * Document.Terms.SectionCount,
            [nameof(Texts.FirstTruckName)] = tables.m_Foodtruck.Count,
            [nameof(Texts.TruckBoxName)] = ArtCheck.TruckBoxes,
            [nameof(Texts.TruckBoxLocked)] = ArtCheck.TruckBoxes,
            [nameof(Texts.FirstAchievementName)] = tables.m_achivement.Count,
        };
        // Reflection picks up a new public int constant of Texts without a change here; a constant
        // that begins a family also needs its length above.
        var named =
            from constant in typeof(Texts).GetFields()
            where constant.IsLiteral && constant.FieldType == typeof(int)
            let first = (int)constant.GetRawConstantValue()!
            from index in Enumerable.Range(first, familySizes.GetValueOrDefault(constant.Name, 1))
            select (constant.Name, index);
        // Tasks are found by the type of the achievement, not by its row, so they cannot be a
        // plain range like the other families.
        return named.Concat(
            tables.m_achivement.Select(row =>
                (nameof(Texts.FirstAchievementTask), Texts.FirstAchievementTask + row.type)
            )
        );
    }

    /// <summary>
    /// As a set, the placeholders may change order or repeat: "{1} of {0}" fits "{0}/{1}", but a
    /// text with "{0}" alone does not.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>A single word or a name may be the same in two languages; running text is not.</summary>
    [GeneratedRegex("[a-z] [a-z]")]
    private static partial Regex Phrase();
}
