namespace Marzello.Game.Core;

/// <summary>
/// The game's lettering. Plain styles are for cream grounds; outlined ones read on anything.
/// Each keeps a contrast of 4.5:1 against that ground or its own outline.
/// </summary>
public static class TextStyles
{
    private const float OutlineShare = 0.11f;
    private const float ShadowShare = 0.06f;

    public static readonly TextStyle Heading = new(36, Palette.Berry);
    public static readonly TextStyle Body = new(29, Palette.Cocoa);
    public static readonly TextStyle BodyLeft = Body with { Align = TextAlign.Left };
    public static readonly TextStyle Caption = new(22, Palette.Toffee);
    public static readonly TextStyle Link = new(24, Palette.Link);

    /// <summary>Long text, from the top left of its box.</summary>
    public static readonly TextStyle Paragraph = new(23, Palette.Cocoa)
    {
        Align = TextAlign.Left,
        FromTop = true,
        LineHeight = 1.3f,
    };

    /// <summary>A large plain figure, such as the score.</summary>
    public static readonly TextStyle Score = new(38, Palette.Cocoa);

    public static readonly TextStyle Title = Outlined(42, Tone.Pink);
    public static readonly TextStyle Button = Outlined(36, Tone.Green);

    /// <summary>Counts beside or over pictures.</summary>
    public static readonly TextStyle Number = Outlined(30, Palette.Cocoa);

    /// <summary>Text straight on scenery or on the dimmed screen.</summary>
    public static readonly TextStyle Overlay = Outlined(30, Palette.Plum);

    /// <summary>Golden display lettering for rewards and cheers.</summary>
    public static readonly TextStyle Celebration = Outlined(64, Palette.Cocoa) with
    {
        Color = Palette.Butter,
        BottomColor = Palette.Gold,
    };

    /// <summary>White lettering for a ground of the given tone.</summary>
    public static TextStyle Outlined(float size, Tone tone) => Outlined(size, Palette.Rim(tone));

    public static TextStyle Outlined(float size, Color outline) =>
        new(size, Color.White)
        {
            Outline = size * OutlineShare,
            OutlineColor = outline,
            Shadow = size * ShadowShare,
        };

    /// <summary>The same style at another size, with its outline and shadow in proportion.</summary>
    public static TextStyle Sized(this TextStyle style, float size) =>
        style with
        {
            Size = size,
            Outline = style.Outline * size / style.Size,
            Shadow = style.Shadow * size / style.Size,
        };
}
