using Microsoft.Xna.Framework;
using Vector2 = System.Numerics.Vector2;

namespace Marzello.Desktop.Rendering;

/// <summary>As many square textures as it takes to hold the pictures added.</summary>
internal sealed class AtlasPages(TextureTable textures, int pageSize)
{
    private readonly List<(int Texture, ShelfPacker Packer)> pages = [];

    public int Count => pages.Count;

    /// <returns>The picture's place, less its outermost ring of pixels, which is only there to be filtered with.</returns>
    public TextureRegion Add(Pixels pixels)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(pixels.Width, pixels.Height), pageSize);
        for (var index = 0; ; index++)
        {
            if (index == pages.Count)
                pages.Add((textures.Create(pageSize), new ShelfPacker(pageSize)));
            var (texture, packer) = pages[index];
            if (!packer.TryPlace(pixels.Width, pixels.Height, out var x, out var y))
                continue;
            var place = new Rectangle(x, y, pixels.Width, pixels.Height);
            textures[texture].SetData(0, place, pixels.Data, 0, pixels.Data.Length);
            return new TextureRegion(
                texture,
                new Vector2(x + 1, y + 1) / pageSize,
                new Vector2(place.Right - 1, place.Bottom - 1) / pageSize
            );
        }
    }

    public void Clear()
    {
        foreach (var page in pages)
            textures.Release(page.Texture);
        pages.Clear();
    }
}
