using static Marzello.Game.Core.TableDataManager;

namespace Marzello.Game.Core;

/// <summary>A row of the text table: one text in every language.</summary>
public sealed record LocalizingT(
    int index,
    string kor,
    string eng,
    string ja,
    string zh_TW,
    string zh_CN,
    string hi,
    string ar,
    string ru,
    string de,
    string pl,
    string fr
)
{
    /// <summary>The text to show. Languages that the game has no font for read the English.</summary>
    public string In(Language language) =>
        language switch
        {
            Language.KO => kor,
            Language.JA => ja,
            Language.ZH_TW => zh_TW,
            Language.ZH_CN => zh_CN,
            Language.DE => de,
            Language.FR => fr,
            _ => eng,
        };
}
