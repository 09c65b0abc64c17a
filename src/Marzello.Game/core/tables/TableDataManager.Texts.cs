namespace Marzello.Game.Core;

// The text table and the player's language.
public sealed partial class TableDataManager
{
    /// <summary>The stored number of each language.</summary>
    public enum Language
    {
        KO,
        EN,
        JA,
        ZH_TW,
        ZH_CN,
        HI,
        AR,
        RU,
        DE,
        PL,
        FR,
    }

    /// <summary>The code of each <see cref="Language"/>, in its order.</summary>
    public static readonly IReadOnlyList<string> LanguageCodes =
    [
        "ko",
        "en",
        "ja",
        "zh_TW",
        "zh_CN",
        "hi",
        "ar",
        "ru",
        "de",
        "pl",
        "fr",
    ];

    private const string TextTable = "Table/Text";

    public readonly List<LocalizingT> m_LocalizingData = [];

    private readonly Dictionary<int, LocalizingT> textsByIndex = [];

    private bool isTextTableRead;

    public Language currentLanguage
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Label.DefaultFont = FontManager.FontOf(value) ?? Label.DefaultFont;
            var code = LanguageCodes.ElementAtOrDefault((int)value) ?? "";
            Runtime.Host.Fonts.UseLanguage(code);
            Phrasing.UseLanguage(code);
        }
    } = Language.EN;

    /// <summary>Sets the language by its code and stores it. An unknown code keeps the current one.</summary>
    public void LocalTextSetting(string getlanguagetype)
    {
        currentLanguage = LanguageOf(getlanguagetype) ?? currentLanguage;
        SecurityPlayerPrefs.SetInt(StoreKeys.Language, (int)currentLanguage);
    }

    /// <summary>Takes the system's language on the first play, and the stored one ever after.</summary>
    public void ChooseLanguage(bool firstPlay)
    {
        if (firstPlay)
            LocalTextSetting(Native_Brige.GetLanguage());
        else
            currentLanguage = (Language)SecurityPlayerPrefs.GetInt(StoreKeys.Language, 0);
    }

    /// <summary>
    /// Reads the table once a run, whatever it holds: a screen may have needed a text before the loading
    /// sequence asks for it, and a damaged file is no better the second time.
    /// </summary>
    public void Load_LocalizingTable()
    {
        if (isTextTableRead)
            return;
        isTextTableRead = true;
        // An empty table leaves every label as blank as a damaged one does, and is named as one.
        if (!TryLoad(TextTable, m_LocalizingData, ReadText) || m_LocalizingData.Count == 0)
            Debug.LogError($"Error :{m_LocalizingData.Count}  Load_LocalizingTable");
        foreach (var row in m_LocalizingData)
            textsByIndex.TryAdd(row.index, row);
    }

    /// <summary>"NULL Data" for a number that no row has: logged, unless the table is damaged, which is logged once.</summary>
    public string GetLocalizeText(int nIndex)
    {
        Load_LocalizingTable();
        if (textsByIndex.TryGetValue(nIndex, out var row))
            return row.In(currentLanguage);
        if (!Damaged.Contains(TextTable))
            Debug.LogError(nIndex + " : Localizing Data NULL");
        return "NULL Data";
    }

    /// <summary>One line of the text table; null when it is no row.</summary>
    public static LocalizingT? TryReadText(string line)
    {
        try
        {
            return ReadText(new TableCells(line));
        }
        catch (FormatException)
        {
            return null;
        }
    }

    protected override void OnCreate() => Label.DefaultFont = FontManager.LatinFont;

    private static Language? LanguageOf(string code)
    {
        for (var i = 0; i < LanguageCodes.Count; i++)
        {
            if (LanguageCodes[i] == code)
                return (Language)i;
        }
        return null;
    }

    private static LocalizingT ReadText(TableCells c) =>
        new(
            c.Int(),
            c.Text(),
            c.Text(),
            c.Text(),
            c.Text(),
            c.Text(),
            c.Text(),
            c.Text(),
            c.Text(),
            c.Text(),
            c.Text(),
            c.Text()
        );
}
