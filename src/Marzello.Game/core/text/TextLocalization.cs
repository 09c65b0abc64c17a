namespace Marzello.Game.Core;

/// <summary>Keeps a label saying one text of the table, in whatever the player's language is.</summary>
public sealed class TextLocalization(int textIndex) : Component
{
    /// <summary>The label it writes; by default the one on its own node.</summary>
    public Label? Text;

    private TableDataManager? followed;

    public int TextIndex
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                Refresh();
        }
    } = textIndex;

    public void Refresh()
    {
        Text ??= Node.Get<Label>();
        Text?.Text = Texts.Get(TextIndex);
    }

    protected override void OnEnable()
    {
        followed = TableDataManager.Instance;
        followed.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => followed?.LanguageChanged -= Refresh;
}

public static class LabelLocalizing
{
    /// <summary>Makes the label say a text of the table, now and after every change of language.</summary>
    public static T Localized<T>(this T label, int textIndex)
        where T : Label
    {
        if (label.Node.Get<TextLocalization>() is { } present)
            present.TextIndex = textIndex;
        else
            label.With(new TextLocalization(textIndex));
        return label;
    }
}
