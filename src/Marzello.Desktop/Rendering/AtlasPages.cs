using Microsoft.Xna.Framework;
using Vector2 = System.Numerics.Vector2;

namespace Marzello.Desktop.Rendering;

/// <summary>As many textures as it takes to hold the pictures added.</summary>
internal sealed class AtlasPages(TextureTable textures, int pageHeight)
{
    /// <summary>Rows that lie a power of two apart compete for the same lines of a processor's cache.</summary>
    private const int Narrowing = 16;

    private readonly List<(int Texture, SkylinePacker Packer)> pages = [];

    public int Count => pages.Count;

    /// <summary>No picture may be wider or higher than this.</summary>
    public int PageWidth => pageHeight - Narrowing;

    /// <returns>The picture's place, less its outermost ring of pixels, which is only there to be filtered with.</returns>
    public TextureRegion Add(Pixels pixels)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(pixels.Width, pixels.Height), PageWidth);
        for (var index = 0; ; index++)
        {
            if (index == pages.Count)
                AddPage();
            var (texture, packer) = pages[index];
            if (!packer.TryPlace(pixels.Width, pixels.Height, out var x, out var y))
                continue;
            var place = new Rectangle(x, y, pixels.Width, pixels.Height);
            textures[texture].SetData(0, place, pixels.Data, 0, pixels.Data.Length);
            var page = new Vector2(PageWidth, pageHeight);
            return new TextureRegion(
                texture,
                new Vector2(x + 1, y + 1) / page,
                new Vector2(place.Right - 1, place.Bottom - 1) / page
            );
        }
    }

    /// <summary>Makes the next page now if the last is nearly full: making one takes as long as several frames.</summary>
    public void KeepRoom()
    {
        if (pages is [.., var last] && last.Packer.FreeRows < pageHeight / 8)
            AddPage();
    }

    public void Clear()
    {
        foreach (var page in pages)
            textures.Release(page.Texture);
        pages.Clear();
    }

    private void AddPage() =>
        pages.Add((textures.Create(PageWidth, pageHeight), new SkylinePacker(PageWidth, pageHeight)));
}
