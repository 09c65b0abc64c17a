namespace Marzello.Game.Core;

/// <summary>
/// Builders for the parts that screens share, so that a view reads like the screen it makes. Lengths are interface
/// units, and everything is centred on its node. This file has the text and the grounds.
/// </summary>
public static partial class Kit
{
    /// <summary>A label. With a width it shrinks to fit one line; with a height too it wraps.</summary>
    public static Label Text(TextStyle style, Wording wording = default, float width = 0, float height = 0)
    {
        var label = new Label(style, wording.Literal ?? "", width, height);
        return wording.Index is { } index ? label.Localized(index) : label;
    }

    /// <summary>A popup's body, title ribbon and, given an action, close button. Add the contents to it.</summary>
    /// <param name="ribbon">The title ribbon's width, for titles longer than most; by default it leaves room for the close button.</param>
    public static PopupFrame Popup(
        float width,
        float height,
        Wording title = default,
        Action? onClose = null,
        float? ribbon = null
    ) => new(width, height, title, onClose, ribbon);

    /// <summary>The cream body of a popup, alone.</summary>
    public static Image Panel(float width, float height) => new(UiSprites.Panel, width, height);

    /// <summary>A thin-edged panel for things that stay on screen.</summary>
    public static Image SmallPanel(float width, float height) => new(UiSprites.SmallPanel, width, height);

    /// <summary>A band across the whole window.</summary>
    public static Image Banner(float height) =>
        new Image(UiSprites.Banner, Screen.PortraitWidth, height).With(new Stretch());

    /// <summary>A sunken area within a panel.</summary>
    public static Image Well(float width, float height) => new(UiSprites.Well, width, height);

    /// <summary>A sunken area in the board's colour, for showing pieces.</summary>
    public static Image DarkWell(float width, float height) => new(UiSprites.DarkWell, width, height);

    /// <summary>A raised tile or list row.</summary>
    public static Image Card(float width, float height, bool golden = false) =>
        new(golden ? UiSprites.GoldCard : UiSprites.Card, width, height);

    /// <summary>A bubble whose tail hangs from its lower edge, <paramref name="tailX"/> from the middle, and leans outwards.</summary>
    public static Image SpeechBubble(float width, float height, float tailX) =>
        new Image(UiSprites.SpeechBubble, width, height).Add(
            new Image(UiSprites.SpeechTail).At(tailX, -height / 2 - 4.5f).Scaled(tailX > 0 ? -1 : 1, 1)
        );

    /// <summary>Darkens the whole window and catches its touches.</summary>
    public static Image Dimmer() => Image.Flat(Palette.Dim).With(new Stretch(vertically: true)).Blocking();

    /// <summary>Pictures and labels side by side, centred together whatever the labels come to say.</summary>
    public static Row Row(float gap, params ReadOnlySpan<Node> items) => new Row(gap).Add(items);
}
