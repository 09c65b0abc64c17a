/*
 * Lays out the language popup: a well with one column of rows, each a tappable card made by
 * Choice. Choice also files the row's golden mark under the language's enum value, which is how
 * Init later finds the one mark to show.
 */
using static Marzello.Game.Core.TableDataManager;

namespace Marzello.Game.Meta;

public sealed partial class LanguagePop
{
    private const float RowWidth = 420;
    /// <summary>
    /// The grid adds 8 to this, so seven rows take 7 * 90 = 630 of the well's 662; an eighth would
    /// not fit.
    /// </summary>
    private const float RowHeight = 82;

    public readonly Label titletxt;

    /// <summary>The mark of each <see cref="Language"/>; null for those that cannot be chosen.</summary>
    public readonly Image?[] languagelist = new Image?[LanguageCodes.Count];

    // Each language goes by its own name, so that a player can find it from any other.
    public LanguagePop()
    {
        var frame = Kit.Popup(width: 520, height: 780, Texts.LanguageTitle, ExitClick);
        titletxt = frame.Title;
        Node.Add(
            frame.Add(
                Kit.Well(456, 662).At(0, -12),
                new Grid(cellWidth: 0, RowHeight + 8, columns: 1)
                    .At(0, -12)
                    .Add(
                        Choice(Language.EN, "English", en_Click),
                        Choice(Language.DE, "Deutsch", de_Click),
                        Choice(Language.FR, "Français", fr_Click),
                        Choice(Language.KO, "한국어", ko_Click),
                        Choice(Language.JA, "日本語", ja_Click),
                        Choice(Language.ZH_CN, "简体中文", ch_cn_Click),
                        Choice(Language.ZH_TW, "繁體中文", ch_tw_Click)
                    )
            )
        );
    }

    /// <summary>
    /// The enum value indexes both languagelist and LanguageCodes, so the two must keep the same
    /// order. The mark is a whole golden card of the row's size with a tick on it.
    /// </summary>
    private Image Choice(Language language, string name, Action choose)
    {
        var mark = Kit.Card(RowWidth, RowHeight, golden: true).Add(new Image(UiSprites.Tick, 58).At(160, 4));
        languagelist[(int)language] = mark;
        return Kit.Card(RowWidth, RowHeight)
            .OnTap(choose)
            .Named(LanguageCodes[(int)language])
            .Add(mark, Kit.Text(TextStyles.Body.Sized(34), name, width: 250).At(0, 3));
    }
}
