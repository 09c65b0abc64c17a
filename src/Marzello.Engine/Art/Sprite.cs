namespace Marzello.Engine;

/// <summary>One picture of the <see cref="SpriteCatalog"/>.</summary>
public sealed class Sprite
{
    private readonly Func<string> readSvg;

    internal Sprite(Func<string> readSvg) => this.readSvg = readSvg;

    /// <summary>The position in <see cref="SpriteCatalog.All"/>, for hosts that keep a table of textures.</summary>
    public required int Index { get; init; }

    public required string Name { get; init; }

    public required string Folder { get; init; }

    /// <summary>The natural size: interface units, or hundredths of a world unit on the board.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The margins that keep their size when the sprite is stretched; all 0 for a plain sprite.</summary>
    public required Margins Slice { get; init; }

    /// <summary>The complete drawing, with parts and variant values filled in. Safe on any thread.</summary>
    /// <exception cref="InvalidDataException">A part or a variant value does not exist.</exception>
    public string ReadSvg() => readSvg();
}

public readonly record struct Margins(float Left, float Top, float Right, float Bottom);
