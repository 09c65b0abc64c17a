namespace Marzello.Game.Core;

/// <summary>
/// The indices of resources/Table/Text.txt by name. Each area keeps its own in a file beside this one;
/// the texts here belong to the shell or are shared.
/// </summary>
public static partial class Texts
{
    public const int Ok = 10;
    public const int Reward = 18;

    /// <summary>The hammer's name. Add a booster's kind to get its name.</summary>
    public const int BoosterName = 48;
    public const int Notice = 190;
    public const int NoVideoReady = 199;

    public const int ConsentAgree = 402;
    public const int ConsentDecline = 403;
    public const int PrivacyPolicy = 404;
    public const int TermsOfService = 405;
    public const int StageRefused = 408;

    /// <summary>The text in the player's language.</summary>
    public static string Get(int index) => TableDataManager.Instance.GetLocalizeText(index);

    /// <summary>A number with its thousands set apart as the player's language does: a German reads 1,000 as one.</summary>
    public static string Figure(long number) =>
        TableDataManager.Instance.currentLanguage switch
        {
            TableDataManager.Language.DE => $"{number:N0}".Replace(',', '.'),
            TableDataManager.Language.FR => $"{number:N0}".Replace(',', '\u00A0'),
            _ => $"{number:N0}",
        };

    /// <summary>
    /// What stands between a caption and its figure, as the player's language writes it: French sets a no-break space
    /// before the colon, as its rows do before every colon, and Japanese and Chinese write the full-width one.
    /// </summary>
    public static string Colon =>
        TableDataManager.Instance.currentLanguage switch
        {
            TableDataManager.Language.FR => "\u00A0:",
            TableDataManager.Language.JA
            or TableDataManager.Language.ZH_TW
            or TableDataManager.Language.ZH_CN => "\uFF1A",
            _ => ":",
        };
}
