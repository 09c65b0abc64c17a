/*
 * Numbers textures by their slot in a list, so a number holds good until Release and may then be
 * given to another texture.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Marzello.Desktop.Rendering;

/// <summary>The live textures, under the numbers by which the engine's batches name them.</summary>
internal sealed class TextureTable(GraphicsDevice device)
{
    private readonly List<Texture2D?> textures = [];

    public Texture2D this[int number] => textures[number]!;

    public int Create(int width, int height)
    {
        if (!textures.Contains(null))
            textures.Add(null);
        var number = textures.IndexOf(null);
        textures[number] = new Texture2D(device, width, height);
        return number;
    }

    public void Release(int number)
    {
        this[number].Dispose();
        // The slot stays, since removing it would renumber the textures after it.
        textures[number] = null;
    }
}
