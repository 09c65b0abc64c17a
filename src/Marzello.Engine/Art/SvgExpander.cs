/*
 * Variants turns the tokens in a file name into sets of values, one set per sprite, and Expand
 * fills a source's text with one such set, pulling in parts recursively. Parts and variant sets
 * are read from disk once and kept for the life of the instance, so later edits to them go unseen.
 * Missing values, missing parts and circular includes end in an InvalidDataException.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tokens = System.Collections.Generic.Dictionary<string, string>;

namespace Marzello.Engine;

/// <summary>Turns an art source into plain SVG by filling in its variant tokens and included parts.</summary>
internal sealed partial class SvgExpander(string artFolder)
{
    private const int MaxNesting = 12;

    private readonly string partsFolder = Path.Combine(artFolder, "parts");
    /// <summary>
    /// A plain dictionary, so calls to Variants must not overlap, whereas parts may be filled by
    /// several threads at once.
    /// </summary>
    private readonly Dictionary<string, List<Tokens>> sets = [];
    private readonly ConcurrentDictionary<string, string> parts = new();

    /// <summary>
    /// The added separator keeps a sibling folder such as parts-old from matching. Paths are not
    /// normalised, so the file must be written the way artFolder is.
    /// </summary>
    public bool IsPart(string file) => file.StartsWith(partsFolder + Path.DirectorySeparatorChar);

    /// <summary>The sprites that a file name stands for: one for each combination of its sets' members.</summary>
    public IEnumerable<(string Name, Tokens Values)> Variants(string fileName)
    {
        // Starting from one empty combination gives a name without tokens its single sprite; two
        // sets of 2 and 3 members give 6.
        IEnumerable<Tokens> combinations =
        [
            [],
        ];
        var names = Token().Matches(fileName).Select(token => token.Groups[1].Value.Split('.')[0]);
        foreach (var set in names.Distinct().Select(ReadSet))
            combinations = combinations.SelectMany(known => set.Select(member => Merge(known, member)));
        return combinations.Select(values => (Fill(fileName, values), values));
    }

    public string Expand(string text, Tokens values) => Expand(text, values, 0);

    public static IEnumerable<KeyValuePair<string, string>> Attributes(string tag) =>
        Attribute()
            .Matches(tag)
            .Select(match => KeyValuePair.Create(match.Groups[1].Value, match.Groups[2].Value));

    private string Expand(string text, Tokens values, int nesting)
    {
        if (nesting > MaxNesting)
            throw new InvalidDataException("its parts include each other");
        // Comments go first, so tokens and includes inside them need no values. Tokens are filled
        // before includes are sought, so a token may choose the part.
        return Include()
            .Replace(Fill(Comment().Replace(text, ""), values), include =>
            {
                // The tag's attributes override the outer values for this part and whatever it
                // includes. The cached part text stays unfilled, so one copy serves different
                // values.
                var inner = Merge(values, Attributes(include.Value));
                return Expand(parts.GetOrAdd(inner["part"], ReadPart), inner, nesting + 1);
            });
    }

    /// <summary>
    /// A value may itself hold tokens, so it is filled in turn; one that leads back to itself runs
    /// past MaxNesting and throws like an unknown token.
    /// </summary>
    private static string Fill(string text, Tokens values, int nesting = 0) =>
        Token()
            .Replace(text, token =>
                nesting <= MaxNesting && values.TryGetValue(token.Groups[1].Value, out var value)
                    ? Fill(value, values, nesting + 1)
                    : throw new InvalidDataException($"{token.Value} has no value")
            );

    private static Tokens Merge(Tokens known, IEnumerable<KeyValuePair<string, string>> added)
    {
        var merged = new Tokens(known);
        foreach (var (key, value) in added)
            merged[key] = value;
        return merged;
    }

    private string ReadPart(string name)
    {
        var file = Path.Combine(partsFolder, name + ".svg");
        if (!File.Exists(file))
            throw new InvalidDataException($"there is no part \"{name}\"");
        // Only the content stays, since it lands inside the including file's own root element.
        return RootTags().Replace(File.ReadAllText(file), "");
    }

    private List<Tokens> ReadSet(string set)
    {
        if (sets.TryGetValue(set, out var members))
            return members;
        using var json = JsonDocument.Parse(
            File.ReadAllText(Path.Combine(artFolder, "variants", set + ".json"))
        );
        members = [];
        foreach (var member in json.RootElement.EnumerateObject())
        {
            // In cat.json, a member "tom" with "fur": "grey" becomes cat=tom and cat.fur=grey.
            var values = new Tokens { [set] = member.Name };
            foreach (var value in member.Value.EnumerateObject())
                values[$"{set}.{value.Name}"] = value.Value.ToString();
            members.Add(values);
        }
        return sets[set] = members;
    }

    [GeneratedRegex(@"\{([\w.-]+)\}")]
    private static partial Regex Token();

    [GeneratedRegex(@"<include\s(?=[^>]*\bpart="")[^>]*/>")]
    private static partial Regex Include();

    [GeneratedRegex(@"([\w:-]+)=""([^""]*)""")]
    private static partial Regex Attribute();

    [GeneratedRegex("<!--.*?-->", RegexOptions.Singleline)]
    private static partial Regex Comment();

    [GeneratedRegex(@"\A.*?<svg[^>]*>|</svg>\s*\z", RegexOptions.Singleline)]
    private static partial Regex RootTags();
}
