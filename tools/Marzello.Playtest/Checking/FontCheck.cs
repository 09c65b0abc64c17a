/*
 * Finds characters that no face could draw: for each shown language it reads the list of faces,
 * gathers the characters that each face covers and looks the language's texts up in them. A face
 * is read once and shared between languages through a dictionary, in which null marks a face that
 * could not be read. A missing list or an unreadable face becomes a fault of its own, and the
 * texts of that language are then skipped.
 */
using System.Text;
using Marzello.Playtest.Authoring;
using static Marzello.Game.Core.TableDataManager;

namespace Marzello.Playtest.Checking;

/// <summary>Every character of every text is in one of the faces that its language is drawn with.</summary>
internal static class FontCheck
{
    public static List<string> Faults(ResourceFolder resources, TextTable texts)
    {
        var faults = new List<string>();
        var faces = new Dictionary<string, HashSet<int>?>();
        foreach (var language in TextTable.ShownLanguages)
        {
            // The font is not null here, because ShownLanguages holds just the languages for which
            // FontOf gives one.
            var (font, code) = (FontManager.FontOf(language)!, LanguageCodes[(int)language]);
            if (resources.ReadText(font) is not { } list)
            {
                faults.Add($"{font}.txt: the file is missing");
                continue;
            }
            var names = FontList.Faces(list, code);
            // The filter runs lazily, between the turns of the loop, so a name listed twice is
            // already in the dictionary the second time and is not read again.
            foreach (var name in names.Where(name => !faces.ContainsKey(name)))
                faces[name] = ReadFace(resources, name, faults);

            // One missing face would otherwise make a fault of every text.
            if (names.Any(name => faces[name] is null))
                continue;
            // Runes join surrogate pairs, so a character above U+FFFF is looked up as one code
            // point. Control characters such as line breaks need no glyph.
            faults.AddRange(
                from row in texts.Rows
                from character in row.In(language).EnumerateRunes()
                where !Rune.IsControl(character) && !names.Any(name => faces[name]!.Contains(character.Value))
                select $"{TextTable.File}: text {row.index} in {code}: no font has '{character}' (U+{character.Value:X4})"
            );
        }
        return faults;
    }

    private static HashSet<int>? ReadFace(ResourceFolder resources, string name, List<string> faults)
    {
        // Locate throws a FileNotFoundException, which is an IOException, so a face that is not
        // installed ends in the same catch as one that cannot be read.
        try
        {
            return new CharacterMap(File.ReadAllBytes(Locate(resources, name))).Characters();
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            faults.Add($"Font/{name}: {error.Message}");
            return null;
        }
    }

    /// <summary>A built game has the faces among its resources; the source tree has them as packages.</summary>
    private static string Locate(ResourceFolder resources, string name)
    {
        var shipped = Path.Combine(resources.Root, "Font", name);
        if (File.Exists(shipped))
            return shipped;
        var packages = Campaign.Locate().FontPackages;
        // GetFiles would throw on a missing folder; the empty array lets that case end in the same
        // message as a face that is not found.
        return (
            Directory.Exists(packages) ? Directory.GetFiles(packages, name, SearchOption.AllDirectories) : []
        ).FirstOrDefault()
            ?? throw new FileNotFoundException("the face is not installed (\"npm ci\" installs the fonts)");
    }
}
