using System.Text;
using Marzello.Desktop.Text;

namespace Marzello.Desktop.Rendering;

/// <summary>Gives the engine sprites and glyphs, and keeps them sharp as the window changes size.</summary>
/// <param name="preload">Whether to make every sprite in advance, and not only those that are shown.</param>
internal sealed class TextureSource(
    TextureTable textures,
    SpriteCatalog catalog,
    FontLibrary fonts,
    bool preload
) : ITextureSource, IDisposable
{
    /// <summary>Larger windows stretch the art: memory grows with the square of the scale.</summary>
    private const float MaxScale = 2.5f;

    /// <summary>How many frames a new size must last before the art is made again.</summary>
    private const int SettleFrames = 20;

    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(2);

    private readonly GlyphAtlas glyphs = new(textures, fonts);
    private SpriteAtlas sprites = new(textures, catalog.All, WindowScale, preload);

    /// <summary>The atlas of the size before, which stands in until the new one is complete.</summary>
    private SpriteAtlas? standIn;
    private float lastScale;
    private int settledFrames;

    public TextureRegion White => glyphs.White;

    /// <summary>Whether all the art that was asked for or planned has been made.</summary>
    public bool IsIdle => sprites.IsIdle;

    /// <summary>Whether, since <see cref="BeginFrame"/>, a sprite had no picture at all.</summary>
    public bool HasGaps { get; private set; }

    private static float WindowScale => Math.Min(Screen.Scale, MaxScale);

    public void BeginFrame()
    {
        HasGaps = false;
        settledFrames = WindowScale == lastScale ? settledFrames + 1 : 0;
        lastScale = WindowScale;
        if (settledFrames == SettleFrames)
            MatchWindow();
        sprites.Upload(UploadBudget);
        if (sprites.IsIdle)
        {
            standIn?.Dispose();
            standIn = null;
        }
        glyphs.Trim();
    }

    /// <summary>Starts making the art again if it was made for another size of window.</summary>
    public void MatchWindow()
    {
        if (sprites.Scale == WindowScale)
            return;
        if (standIn is null)
            standIn = sprites;
        else
            sprites.Dispose();
        sprites = new SpriteAtlas(textures, catalog.All, WindowScale, preload);
    }

    /// <summary>Waits for the sprites that have been asked for.</summary>
    /// <returns>False when there was nothing to wait for.</returns>
    public bool CatchUp(TimeSpan patience)
    {
        var wasBehind = sprites.IsBehind;
        sprites.CatchUp(patience);
        return wasBehind;
    }

    public bool TryGetSprite(Sprite sprite, float pixelsPerUnit, out TextureRegion region)
    {
        var found =
            sprites.TryGet(sprite, pixelsPerUnit, out region)
            || (standIn?.TryGetAny(sprite, out region) ?? false);
        HasGaps |= !found;
        return found;
    }

    public bool TryGetGlyph(string font, Rune character, int size, float outline, out Glyph glyph) =>
        glyphs.TryGet(font, character, size, outline, out glyph);

    public void Dispose()
    {
        sprites.Dispose();
        standIn?.Dispose();
    }
}
