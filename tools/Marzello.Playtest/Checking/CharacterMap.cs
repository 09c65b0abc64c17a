using System.Buffers.Binary;

namespace Marzello.Playtest.Checking;

/// <summary>Reads which characters a TrueType font draws, from the Unicode subtables of its "cmap" table.</summary>
internal readonly struct CharacterMap(byte[] font)
{
    private const int SegmentFormat = 4;
    private const int GroupFormat = 12;

    /// <exception cref="InvalidDataException">The bytes are no font.</exception>
    public HashSet<int> Characters()
    {
        try
        {
            var (characters, table) = (new HashSet<int>(), FindTable());
            for (var entry = 0; entry < Short(table + 2); entry++)
            {
                var subtable = table + Long(table + 4 + 8 * entry + 4);
                if (Short(subtable) == SegmentFormat)
                    characters.UnionWith(Segments(subtable));
                else if (Short(subtable) == GroupFormat)
                    characters.UnionWith(Groups(subtable));
            }
            return characters;
        }
        catch (ArgumentOutOfRangeException)
        {
            throw new InvalidDataException("its character map is cut short");
        }
    }

    /// <summary>The directory follows a header of 12 bytes. An entry is a tag, a checksum, an offset and a length.</summary>
    private int FindTable()
    {
        for (var entry = 12; entry < 12 + 16 * Short(4); entry += 16)
            if (font.AsSpan(entry, 4).SequenceEqual("cmap"u8))
                return Long(entry + 8);
        throw new InvalidDataException("it has no character map");
    }

    /// <summary>Four parallel arrays of 16-bit values, with a padding value after the first. Glyph 0 means none.</summary>
    private IEnumerable<int> Segments(int subtable)
    {
        var length = Short(subtable + 6);
        var ends = subtable + 14;
        var (starts, deltas, offsets) = (ends + length + 2, ends + 2 * length + 2, ends + 3 * length + 2);
        for (var at = 0; at < length; at += 2)
        {
            var (start, delta, offset) = (Short(starts + at), Short(deltas + at), Short(offsets + at));
            for (var character = start; character <= Short(ends + at); character++)
            {
                var glyph =
                    offset == 0
                        ? (ushort)(character + delta)
                        : Short(offsets + at + offset + 2 * (character - start));
                if (glyph != 0)
                    yield return character;
            }
        }
    }

    /// <summary>Runs of a first character, a last character and a first glyph, 32 bits each.</summary>
    private IEnumerable<int> Groups(int subtable)
    {
        for (var group = 0; group < Long(subtable + 12); group++)
        {
            var at = subtable + 16 + 12 * group;
            for (var character = Long(at); character <= Long(at + 4); character++)
                yield return character;
        }
    }

    private int Short(int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(font.AsSpan(at));
}
