using System.Text;

namespace Marzello.Playtest.Roaming;

/// <summary>Has a picture for everything, so that all of the game's drawing code runs without a window.</summary>
internal sealed class BlankTextures : ITextureSource
{
    public TextureRegion White { get; } = new(0, Vector2.Zero, Vector2.One);

    public bool TryGetSprite(Sprite sprite, float pixelsPerUnit, out TextureRegion region)
    {
        region = White;
        return true;
    }

    public bool TryGetGlyph(string font, Rune character, int size, float outline, out Glyph glyph)
    {
        glyph = new Glyph(White, new Vector2(0, -size), new Vector2(size));
        return true;
    }
}
