using System.Text;
using SkiaSharp;

namespace Marzello.Desktop.Text;

/// <summary>
/// Finds the face that draws a character. A font is a <see cref="FontList"/>; the system's fonts serve
/// for whatever its faces lack.
/// </summary>
internal sealed class FontLibrary(ResourceFolder resources) : IFontMetrics
{
    /// <summary>The size at which faces are measured and outlines are read.</summary>
    public const float EmSize = 256;

    private readonly Dictionary<string, SKFont?> files = [];
    private readonly Dictionary<string, string[]> lists = [];
    private readonly Dictionary<(string Font, Rune Character), Letter> letters = [];
    private readonly Lazy<SKFont[]> systemFaces = new(() => [.. SystemFonts.Open().Select(Measurable)]);
    private string language = "";

    public void UseLanguage(string language)
    {
        this.language = language;
        lists.Clear();
        letters.Clear();
    }

    public float Advance(string font, Rune character) => Find(font, character).Advance;

    public Letter Find(string font, Rune character)
    {
        if (!letters.TryGetValue((font, character), out var letter))
            letters[(font, character)] = letter = Search(font, character);
        return letter;
    }

    private Letter Search(string font, Rune character)
    {
        if (Rune.IsControl(character))
            return default;
        foreach (var face in Faces(font))
            if (face.GetGlyph(character.Value) is not 0 and var glyph)
                return new Letter(face, glyph, face.MeasureText([glyph]) / EmSize);
        return character == new Rune('?') ? default : Find(font, new Rune('?'));
    }

    // Lazy, because most runs never need the large East Asian files or the system's fonts.
    private IEnumerable<SKFont> Faces(string font)
    {
        if (!lists.TryGetValue(font, out var names))
            lists[font] = names = ReadList(font);
        foreach (var name in names)
            if (Open(name) is { } face)
                yield return face;
        foreach (var face in systemFaces.Value)
            yield return face;
    }

    private string[] ReadList(string font)
    {
        var text = resources.ReadText(font);
        if (text is null)
            Log.Error($"There is no font \"{font}\".");
        return FontList.Faces(text ?? "", language);
    }

    private SKFont? Open(string name)
    {
        if (files.TryGetValue(name, out var face))
            return face;
        var typeface = SKTypeface.FromFile(Path.Combine(resources.Root, "Font", name));
        if (typeface is null)
            Log.Warning($"The font file {name} is missing; other fonts stand in.");
        return files[name] = typeface is null ? null : Measurable(typeface);
    }

    private static SKFont Measurable(SKTypeface typeface) =>
        new(typeface, EmSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}

/// <param name="Face">Null for a character that nothing can draw.</param>
/// <param name="Advance">As a fraction of the font size.</param>
internal readonly record struct Letter(SKFont? Face, ushort Glyph, float Advance);
