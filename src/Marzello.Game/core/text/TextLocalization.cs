namespace Marzello.Game.Core;

/// <summary>Has a label say one text of the table in the player's language, each time it shows.</summary>
public sealed class TextLocalization(int textIndex) : Component
{
    /// <summary>The label it writes; by default the one on its own node.</summary>
    public Label? Text;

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

    // Only on showing: a change of language reaches the screens as they next show.
    protected override void OnEnable() => Refresh();
}

public static class LabelLocalizing
{
    /// <summary>Makes the label say a text of the table, in the language of the moment it shows.</summary>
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
