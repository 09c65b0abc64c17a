using static Marzello.Game.Core.TableDataManager;

namespace Marzello.Game.Core;

/// <summary>
/// Gives the label on its node the font of the player's language. Only a label whose style names a font
/// needs it: all others use <see cref="Label.DefaultFont"/>, which follows the language.
/// </summary>
public sealed class FontManager : Component
{
    public const string KoreanFont = "Font/BMJUA_TTF";
    public const string LatinFont = "Font/JandaManateeSolid";

    /// <summary>Null for a language that is shown in English, in whichever font is in use.</summary>
    public static string? FontOf(Language language) =>
        language switch
        {
            Language.KO => KoreanFont,
            Language.EN or Language.JA or Language.ZH_TW or Language.ZH_CN or Language.DE or Language.FR =>
                LatinFont,
            _ => null,
        };

    public void FontSetting()
    {
        if (
            Node.Get<Label>() is { } label
            && FontOf(TableDataManager.Instance.currentLanguage) is { } font
            && label.Style.Font != font
        )
            label.Style = label.Style with { Font = font };
    }

    protected override void OnEnable() => FontSetting();
}
