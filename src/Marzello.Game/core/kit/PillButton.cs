namespace Marzello.Game.Core;

/// <summary>The game's captioned button. Make one with <see cref="Kit.Button"/>.</summary>
public sealed class PillButton : Component
{
    internal const float IconSize = 48;
    private const float SideMargin = 24;

    private readonly Image face;

    /// <param name="onClick">None for a cover that only looks like a button: it takes touches and answers none.</param>
    internal PillButton(Wording caption, Action? onClick, Tone tone, float width, float height, string? icon)
    {
        // It is laid out at the art's own height and scaled as a whole, which keeps its ends round.
        var scale = height / Kit.ButtonHeight;
        face = new Image(null, width / scale, Kit.ButtonHeight).Scaled(scale);
        Icon = new Image(icon, IconSize);
        Icon.Node.SetActive(icon is not null);
        Label = Kit.Text(TextStyles.Button, caption);
        Content = new Row(gap: 8) { MaxWidth = face.Width - 2 * SideMargin }
            .Add(Icon, Label)
            .At(0, Kit.ButtonHeight * Kit.FaceLift + 1);
        Node.With(new Collider(width, height)).Add(face.Add(Content));
        if (onClick is not null)
            Node.With(Kit.Clicking(onClick));
        Tone = tone;
    }

    public Label Label { get; }

    /// <summary>The picture before the caption; switched off when the button was made without one.</summary>
    public Image Icon { get; }

    /// <summary>The icon and the caption. Further pictures and labels added to it line up after them.</summary>
    public Row Content { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            face.Sprite = UiSprites.Pill(value);
            foreach (var label in Content.Node.FindAll<Label>())
                label.Style = label.Style with { OutlineColor = Palette.Rim(value) };
        }
    }
}
