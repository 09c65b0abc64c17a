namespace Marzello.Game.Core;

/// <summary>The interface's colours. They match the paints of the art in resources/Art.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Parse("#fff5e0");

    /// <summary>The floor of a well: the darkest ground that plain text is set on.</summary>
    public static readonly Color Biscuit = Color.Parse("#f9e0b9");
    public static readonly Color Cocoa = Color.Parse("#6f3416");
    public static readonly Color Toffee = Color.Parse("#87502c");
    public static readonly Color Berry = Color.Parse("#b01d5c");
    public static readonly Color Plum = Color.Parse("#4a1f3c");
    public static readonly Color Butter = Color.Parse("#fff7b8");
    public static readonly Color Gold = Color.Parse("#ffc928");
    public static readonly Color Link = Color.Parse("#1556b0");

    /// <summary>Dims the screen behind a popup or a tutorial.</summary>
    public static readonly Color Dim = Color.Parse("#1d0f33b4");

    /// <summary>The plain ground where there is no scenery, as above and below the game in a tall window.</summary>
    public static readonly Color Dusk = Color.Parse("#2a1a4a");

    /// <summary>Tints a picture of something that the player does not have yet.</summary>
    public static readonly Color Locked = Color.Parse("#6f6680");

    private static readonly Dictionary<Tone, Color> Rims = new()
    {
        [Tone.Green] = Color.Parse("#17692a"),
        [Tone.Pink] = Color.Parse("#8f1c50"),
        [Tone.Blue] = Color.Parse("#154c9c"),
        [Tone.Gold] = Color.Parse("#864400"),
        [Tone.Grey] = Color.Parse("#574d68"),
        [Tone.Purple] = Color.Parse("#4f1f96"),
    };

    /// <summary>The dark edge of a tone, which also outlines white lettering on it.</summary>
    public static Color Rim(Tone tone) => Rims[tone];
}
