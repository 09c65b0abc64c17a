/*
 * Builds the table of sprites from the SVG files below a folder, once, in the constructor. Each
 * source that is not a part yields a sprite per variant; only its root tag is expanded at that
 * point, for size and margins, while the full drawing waits for Sprite.ReadSvg. A source that
 * fails is noted in Faults and the rest still load.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Marzello.Engine;

/// <summary>Every sprite of an art folder, by name. docs/art.md describes the sources.</summary>
public sealed partial class SpriteCatalog
{
    private readonly Dictionary<string, Sprite> byName = [];
    private readonly List<Sprite> all = [];
    private readonly List<string> faults = [];

    public SpriteCatalog(string folder)
    {
        // A missing folder gives an empty catalog and no fault.
        if (!Directory.Exists(folder))
            return;
        var expander = new SvgExpander(folder);
        var files = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories);
        // The ordinal order settles each sprite's Index and which of two equal names wins,
        // whatever the user's culture.
        foreach (var file in files.Where(file => !expander.IsPart(file)).Order(StringComparer.Ordinal))
        {
            var source = Path.GetRelativePath(folder, file).Replace('\\', '/');
            try
            {
                // Variants added before a later one fails stay in the catalog.
                AddSource(source, File.ReadAllText(file), expander);
            }
            catch (Exception fault)
                when (fault is IOException or InvalidDataException or JsonException or FormatException)
            {
                faults.Add($"Art/{source}: {fault.Message}");
            }
        }
    }

    public IReadOnlyList<Sprite> All => all;

    /// <summary>A line for each source that yields no sprite, as "file: what is wrong".</summary>
    public IReadOnlyList<string> Faults => faults;

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);

    private void AddSource(string source, string text, SvgExpander expander)
    {
        var rootTag = RootTag().Match(text).Value;
        foreach (var (name, variant) in expander.Variants(Path.GetFileNameWithoutExtension(source)))
        {
            var tag = expander.Expand(rootTag, variant);
            // The closure keeps the source text and expands it at each read, so a fault in the
            // body surfaces in ReadSvg, not in Faults.
            var sprite = new Sprite(() => expander.Expand(text, variant))
            {
                Index = all.Count,
                Name = name,
                Folder = Path.GetDirectoryName(source) ?? "",
                Size = new Vector2(Length(tag, "width"), Length(tag, "height")),
                Slice = ReadSlice(tag),
            };
            // Checked before the list grows, so a refused name leaves no gap and Index stays equal
            // to the position in All.
            if (!byName.TryAdd(name, sprite))
                throw new InvalidDataException($"the name \"{name}\" is taken");
            all.Add(sprite);
        }
    }

    /// <summary>
    /// A value with a unit, such as "12px", raises a FormatException, which the constructor records
    /// as a fault.
    /// </summary>
    private static float Length(string tag, string name) =>
        float.Parse(Attribute(tag, name) ?? throw new InvalidDataException($"the root has no {name}"));

    /// <summary>
    /// "8 4 8 6" gives left 8, top 4, right 8 and bottom 6; without the attribute the margins are
    /// 0.
    /// </summary>
    private static Margins ReadSlice(string tag) =>
        Attribute(tag, "data-slice")?.Split(' ').Select(float.Parse).ToArray() switch
        {
            null => default,
            [var left, var top, var right, var bottom] => new Margins(left, top, right, bottom),
            _ => throw new InvalidDataException("data-slice needs four numbers"),
        };

    /// <summary>
    /// When nothing matches, the default pair has a null Value, which callers take as absent.
    /// </summary>
    private static string? Attribute(string tag, string name) =>
        SvgExpander.Attributes(tag).FirstOrDefault(attribute => attribute.Key == name).Value;

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();
}
