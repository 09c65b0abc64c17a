using System.Text;

namespace Marzello.Engine;

/// <summary>Where a drawing host keeps the pixels of sprites and glyphs. All pixels have premultiplied alpha.</summary>
public interface ITextureSource
{
    /// <summary>A region that is opaque white throughout, for flat colours.</summary>
    TextureRegion White { get; }

    /// <summary>
    /// Finds a sprite. Its edge pixels must be repeated around the region, so that stretched and tiled
    /// sprites show no seam.
    /// </summary>
    /// <param name="pixelsPerUnit">How many window pixels one unit of the sprite's natural size covers now.</param>
    /// <returns>False while there is no picture to show.</returns>
    bool TryGetSprite(Sprite sprite, float pixelsPerUnit, out TextureRegion region);

    /// <summary>Finds a white glyph, grown by <paramref name="outline"/> pixels on every side.</summary>
    /// <param name="size">The font size in pixels.</param>
    /// <returns>False for a character that leaves no mark.</returns>
    bool TryGetGlyph(string font, Rune character, int size, float outline, out Glyph glyph);
}

/// <param name="Texture">The host's own number for a texture.</param>
/// <param name="TopLeft">Texture coordinates, 0 to 1.</param>
public readonly record struct TextureRegion(int Texture, Vector2 TopLeft, Vector2 BottomRight)
{
    public Silhouette Silhouette
    {
        get => field ?? Silhouette.Unknown;
        init;
    }
}

/// <param name="Offset">From the pen on the baseline to the region's top-left corner, in pixels, y down.</param>
/// <param name="Size">The region's size in pixels.</param>
public readonly record struct Glyph(TextureRegion Region, Vector2 Offset, Vector2 Size);
