/*
 * Checks the drawing side of the desktop host against the shipped resources: sprites turned into
 * pixels, the silhouettes cut from them, the packing of rectangles onto a page and the choice of
 * font faces. The tests share no state. Pixel data is a flat array of rows, with a border of one
 * pixel around the sprite and alpha in the top byte of each pixel.
 */
using System.Drawing;
using Marzello.Desktop.Rendering;
using Marzello.Desktop.Text;

namespace Marzello.Desktop.Tests;

public sealed class RasterTests
{
    [Fact]
    public void Every_shipped_sprite_draws_something()
    {
        var sprites = ResourceFolder.Shipped.Sprites.All;
        Assert.NotEmpty(sprites);
        // Sprites are drawn on several threads at once, so Draw must not keep shared state that
        // calls could spoil for each other.
        var blank = sprites
            .AsParallel()
            .Where(sprite => SpriteRasteriser.Draw(sprite, 0.5f).Data.All(pixel => pixel == 0));
        Assert.Empty(blank.Select(sprite => sprite.Name));
    }

    /// <summary>
    /// Both limits are shares of the sprite's area: the ring's patches may cover at most 0.9 of it,
    /// and the floor panel must be solid throughout.
    /// </summary>
    [Theory]
    [InlineData("fx_rainbow_ring", 0.9f, 0)]
    [InlineData("title_logo", 1, 0)]
    [InlineData("stage_street_day", 1, 0.05f)]
    [InlineData("panel_floor_01", 1, 1)]
    public void A_silhouette_holds_all_paint_once_and_calls_only_the_opaque_solid(
        string sprite,
        float mostDrawn,
        float leastSolid
    )
    {
        var pixels = SpriteRasteriser.Draw(ResourceFolder.Shipped.Sprites.Find(sprite)!, 1);
        var shape = Silhouette.Of(pixels.Data, pixels.Width);
        // Leaves out the border, which also keeps the 3 by 3 neighbourhood below inside the array.
        var (width, height) = (pixels.Width - 2, pixels.Height - 2);
        for (var y = 1; y <= height; y++)
        for (var x = 1; x <= width; x++)
        {
            // The pixel's centre in a unit square whose Y points up. In a sprite of 4 by 4, x = 1
            // and y = 1 give (0.125, 0.875).
            var point = new Vector2((x - 0.5f) / width, 1 - (y - 0.5f) / height);
            // The pixel and its eight neighbours, which smooth sampling may blend: i = 0 is the
            // one at the upper left, i = 4 the pixel itself.
            var filtered = Enumerable
                .Range(0, 9)
                .Select(i => pixels.Data[(y + i / 3 - 1) * pixels.Width + x + i % 3 - 1])
                .ToList();
            // Near paint exactly one patch must hold the point, as two would draw it twice.
            // Elsewhere one patch or none will do.
            var least = filtered.Exists(pixel => pixel != 0) ? 1 : 0;
            Assert.InRange(shape.Patches.Count(patch => patch.Contains(point)), least, 1);
            Assert.False(shape.Solid.Contains(point) && filtered.Exists(pixel => pixel >> 24 < 255));
        }
        Assert.InRange(shape.Patches.Sum(patch => patch.Area), 0, mostDrawn);
        Assert.InRange(shape.Solid.Area, leastSolid, 1);
    }

    [Fact]
    public void Packed_rectangles_stay_on_the_page_and_apart()
    {
        var packer = new SkylinePacker(256, 256);
        // A fixed seed gives the same sizes on each run.
        var random = new Random(1);
        var placed = new List<Rectangle>();
        for (var attempt = 0; attempt < 300; attempt++)
        {
            var (width, height) = (random.Next(4, 40), random.Next(4, 40));
            if (!packer.TryPlace(width, height, out var x, out var y))
                continue;
            var place = new Rectangle(x, y, width, height);
            Assert.True(new Rectangle(0, 0, 256, 256).Contains(place));
            // Rectangles that share just an edge do not intersect, so tight packing passes.
            Assert.DoesNotContain(placed, place.IntersectsWith);
            placed.Add(place);
        }
        // The 300 sizes add up to about twice the page on average, so the page is put under
        // pressure and over 70% of it must be used.
        Assert.True(placed.Sum(place => place.Width * place.Height) > 256 * 256 * 0.7);
    }

    [Theory]
    [InlineData("Font/JandaManateeSolid", "de", "Aßœ7", "Fredoka")]
    [InlineData("Font/JandaManateeSolid", "ja", "あ図我", "Zen Maru")]
    [InlineData("Font/JandaManateeSolid", "zh_TW", "說們我。「", "Noto Sans TC")]
    [InlineData("Font/JandaManateeSolid", "zh_CN", "关们我。", "Noto Sans SC")]
    [InlineData("Font/JandaManateeSolid", "en", "한국어", "Jua")]
    [InlineData("Font/BMJUA_TTF", "ko", "A한", "Jua")]
    public void Each_script_is_drawn_by_its_shipped_face(
        string font,
        string language,
        string text,
        string family
    )
    {
        var fonts = new FontLibrary(ResourceFolder.Shipped);
        fonts.UseLanguage(language);
        foreach (var character in text.EnumerateRunes())
        {
            Assert.StartsWith(family, fonts.Find(font, character).Face!.Typeface.FamilyName);
            // The range also rules out a glyph without width.
            Assert.InRange(fonts.Advance(font, character), 0.3f, 1.1f);
        }
    }

    [Theory]
    [InlineData("ja", "Fredoka ZenMaruGothic NotoSansSC Jua")]
    [InlineData("zh_TW", "Fredoka NotoSansTC Jua")]
    [InlineData("zh_CN", "Fredoka NotoSansSC Jua")]
    [InlineData("de", "Fredoka ZenMaruGothic NotoSansSC Jua")]
    public void Each_language_reads_only_the_faces_meant_for_it(string language, string faces)
    {
        var list = ResourceFolder.Shipped.ReadText("Font/JandaManateeSolid")!;

        // The comparison is of one joined string, so the order of the faces counts too.
        Assert.Equal(
            faces,
            string.Join(' ', FontList.Faces(list, language).Select(face => face.Split('_')[0]))
        );
    }
}
