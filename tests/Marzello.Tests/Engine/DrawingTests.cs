/*
 * Checks what the renderer puts into a draw list: order, masks, clipping, hidden surfaces, label
 * layout and allocations. Tests build a tree with Interface, call Runtime.Draw with the shared
 * list, and read back vertices or, through DrawnArea, the filled area. The class passes itself as
 * the texture source, so no real art or font is needed. Area is summed per graphic: a pixel filled
 * twice counts twice, which is how the tests tell hidden parts from blended ones.
 */
using System.Text;

namespace Marzello.Tests.Engine;

public sealed class DrawingTests : EngineTest, ITextureSource
{
    private static readonly TextStyle Plain = new(20, Color.White);

    private readonly DrawList list = new();

    TextureRegion ITextureSource.White => new() { Silhouette = Silhouette.Full };

    /// <summary>
    /// Each image carries its expected place in its red byte. Number 4 is added first but its panel
    /// has the greater depth, and 3 comes after 1 and 2 because a lower Z is nearer.
    /// </summary>
    [Fact]
    public void Graphics_draw_by_panel_then_far_to_near_then_in_tree_order()
    {
        static Image Numbered(int number) => Image.Flat(Color.FromBytes(number, 0, 0), 10, 10);
        Interface(
            Numbered(4).With(new UiPanel(depth: 1)).At(0, 0, 9),
            Numbered(3).At(0, 0, -1),
            Numbered(1),
            Numbered(2)
        );
        Runtime.Draw(list, this);

        // The low byte of a vertex colour is red, and Distinct folds the vertices of one image
        // into a single number.
        Assert.Equal([1u, 2, 3, 4], list.Vertices.ToArray().Select(vertex => vertex.Color & 0xFF).Distinct());
    }

    /// <summary>
    /// The image spans -50 to 50 at Z 0. A mask of 20 by 20 at x 50 hangs half over the edge and
    /// cuts only 10 by 20. At Z 1 it lies behind the image and cuts nothing; at Z -1 with a reach
    /// of 0.5 it ends before the image.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 100 * 100 - 20 * 20)]
    [InlineData(50, -1, 100 * 100 - 10 * 20)]
    [InlineData(0, 1, 100 * 100)]
    [InlineData(0, -1, 100 * 100, 0.5f)]
    public void A_mask_cuts_only_what_lies_behind_it(float x, float z, float area, float reach = 2)
    {
        Interface(
            Image.Flat(Color.White, 100, 100),
            new Mask(Rect.Around(Vector2.Zero, new Vector2(20))) { Reach = reach }.At(x, 0, z)
        );

        Assert.Equal(area, DrawnArea(), 0.5f);
    }

    /// <summary>
    /// An opaque front adds 100 * 100 and takes as much from the back, so the total stays 200 *
    /// 200. Where the back may show through, it must be kept whole and both areas count; an alpha
    /// of 0.99 is enough for that. A clipped front hides just the 50 by 50 it still fills.
    /// </summary>
    [Theory]
    [InlineData("opaque", 200 * 200)]
    [InlineData("faded", 200 * 200 + 100 * 100)]
    [InlineData("additive", 200 * 200 + 100 * 100)]
    [InlineData("turned", 200 * 200 + 100 * 100)]
    [InlineData("clipped", 200 * 200)]
    [InlineData("masked", 200 * 200 + 100 * 100 - 50 * 50)]
    public void Only_what_is_really_covered_is_left_out(string cover, float area)
    {
        var front = Image.Flat(Color.White, 100, 100).Rotated(cover == "turned" ? 30 : 0);
        var hole = Rect.Around(Vector2.Zero, new Vector2(50));
        var panel = new UiPanel(depth: 1) { Clip = cover == "clipped" ? hole : null }.Add(front);
        (front.Additive, panel.Node.Alpha) = (cover == "additive", cover == "faded" ? 0.99f : 1);
        if (cover == "masked")
            panel.Add(new Mask(hole));
        Interface(Image.Flat(Color.Black, 200, 200), panel);

        Assert.Equal(area, DrawnArea(), 0.5f);
    }

    /// <summary>
    /// The two tiles together hide 40 by 40 of the background and add the same again. The
    /// half-transparent square is drawn after the first tile and before the second, so it must
    /// survive as an extra 10 * 10.
    /// </summary>
    [Fact]
    public void Tiles_cover_as_one_but_spare_what_is_drawn_between_them()
    {
        Interface(
            Image.Flat(Color.Black, 200, 200),
            Image.Flat(Color.White, 20, 40).At(-10, 0),
            Image.Flat(Color.Black.WithAlpha(0.5f), 10, 10).At(-10, 0),
            Image.Flat(Color.White, 20, 40).At(10, 0)
        );

        Assert.Equal(200 * 200 + 10 * 10, DrawnArea(), 0.5f);
    }

    /// <summary>
    /// Turned by 30 degrees, the square still covers the whole clip, whose corners are about 28
    /// from the middle against 50 to the square's sides. Exactly 40 * 40 must remain.
    /// </summary>
    [Fact]
    public void A_panel_clips_a_turned_graphic()
    {
        Interface(
            new UiPanel { Clip = Rect.Around(Vector2.Zero, new Vector2(40)) }.Add(
                Image.Flat(Color.White, 100, 100).Rotated(30)
            )
        );

        Assert.Equal(40 * 40, DrawnArea(), 0.5f);
    }

    /// <summary>
    /// Latin text breaks at spaces and Japanese between characters. One long word cannot break, and
    /// a height of 0 leaves no room for a second line, so both shrink to a single line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 90, 100, 2, false)]
    [InlineData("あいうえおかきく", 90, 100, 2, false)]
    [InlineData("Donaudampfschiff", 90, 100, 1, true)]
    [InlineData("one two three", 90, 0, 1, true)]
    public void A_label_wraps_where_its_script_allows_and_shrinks_otherwise(
        string text,
        float width,
        float height,
        int lines,
        bool shrinks
    )
    {
        var label = new Label(Plain, text, width, height);

        Assert.InRange(label.TextSize.X, 1, width);
        Assert.Equal(shrinks, label.Fit < 1);
        // The first line counts as the font size and each further one as LineHeight times it, all
        // scaled by Fit.
        Assert.Equal(20 * label.Fit * (1 + (lines - 1) * Plain.LineHeight), label.TextSize.Y, 0.01f);
    }

    /// <summary>
    /// The slash marks the expected break and is taken out before the label sees the text.
    /// </summary>
    [Theory]
    [InlineData("Pay the toll to drive/ on to the next level", 380)]
    [InlineData("1. Lemonade/ Cart", 150)]
    [InlineData("Out of moves!/ Play on with five more?", 280)]
    [InlineData("蝴蝶會飛向目標，/再難碰到的也沒問題。", 300)]
    [InlineData("つぎのレベルでこの/トラックが使えるよ", 240)]
    public void A_short_text_breaks_into_even_lines_at_the_end_of_a_phrase(string lines, float width)
    {
        List<float> baselines = [];
        var label = new Label(Plain, lines.Replace("/", ""), width, 100);
        // The warp is used only to listen: it notes each glyph's baseline and returns the
        // identity, so nothing moves.
        label.Warp = pen =>
        {
            baselines.Add(pen.Y);
            return Matrix3x2.Identity;
        };
        Interface(label);
        Runtime.Draw(list, this);

        // Glyphs sharing a baseline form a line. Spaces are not counted, so "1. Lemonade/ Cart"
        // must give 10 and 4.
        Assert.Equal(
            lines.Replace(" ", "").Split('/').Select(line => line.Length),
            baselines.CountBy(height => height).Select(line => line.Value)
        );
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        var label = new Label(Plain with { Outline = 2 }, "Marzello");
        var root = Interface(
            label,
            Image.Flat(Color.White, 50, 50),
            new Mask(new Rect(Vector2.Zero, Vector2.One))
        );
        root.Attach(new Animator(new Clip(0.2f).Rotation(label, (0, 0), (0.2f, 5)).Looping()));
        label.Node.ScaleTo(1.1f, 0.1f).Looped(Tween.Endless, LoopKind.Yoyo);
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 30; frame++)
            {
                Runtime.Step();
                Runtime.Draw(list, this);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // A first round lets one-time allocations, such as growing buffers, happen before the
        // round that is measured.
        Allocated();

        Assert.Equal(0, Allocated());
    }

    bool ITextureSource.TryGetSprite(Sprite sprite, float pixelsPerUnit, out TextureRegion region)
    {
        region = default;
        return true;
    }

    /// <summary>
    /// Gives each character the same square glyph of the requested size, whatever the font, so that
    /// layout does not depend on a real one.
    /// </summary>
    bool ITextureSource.TryGetGlyph(string font, Rune character, int size, float outline, out Glyph glyph)
    {
        glyph = new Glyph(default, Vector2.Zero, new Vector2(size));
        return true;
    }

    private float DrawnArea()
    {
        Runtime.Draw(list, this);
        return list.FilledArea();
    }
}
