namespace Marzello.Engine;

public enum ImageFit
{
    /// <summary>Fills the rectangle; a sprite with slice margins keeps their size.</summary>
    Stretch,

    /// <summary>As large as fits without changing its shape, centred.</summary>
    Contain,

    /// <summary>Repeats sideways from the middle outwards, as high as the rectangle.</summary>
    TileAcross,

    /// <summary>Repeats both ways at its natural size.</summary>
    Tile,
}

/// <summary>A sprite in the interface.</summary>
public sealed class Image : Widget
{
    private Sprite? picture;
    private bool isFlat;

    /// <summary>A sprite at its natural size.</summary>
    public Image(string? sprite)
    {
        Sprite = sprite;
        Size = NaturalSize;
    }

    /// <summary>A sprite fitted into a square without changing its shape.</summary>
    public Image(string? sprite, float box)
        : this(sprite, box, box) => Fit = ImageFit.Contain;

    public Image(string? sprite, float width, float height) =>
        (Sprite, Size) = (sprite, new Vector2(width, height));

    /// <summary>The sprite's name; null shows nothing. Setting it keeps <see cref="Widget.Size"/>.</summary>
    public string? Sprite
    {
        get;
        set
        {
            if (field != value)
                (field, picture) = (value, Resolve(value));
        }
    }

    public Vector2 NaturalSize => picture?.Size ?? Vector2.Zero;

    public ImageFit Fit { get; set; }

    /// <summary>The share of the width that shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>How far the tiles have moved, in interface units.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>A rectangle of one colour.</summary>
    public static Image Flat(Color color, float width = 0, float height = 0) =>
        new(null, width, height) { Color = color, isFlat = true };

    protected internal override void Draw(Canvas canvas)
    {
        if ((picture is null && !isFlat) || Width <= 0 || Height <= 0)
            return;
        var natural = picture?.Size ?? Size;
        var slice = picture?.Slice ?? default;
        var ratio = Size / natural;
        var magnification = Fit switch
        {
            ImageFit.TileAcross => ratio.Y,
            ImageFit.Tile => 1,
            ImageFit.Stretch when slice != default => 1,
            _ => Math.Min(ratio.X, ratio.Y),
        };
        if (!canvas.TryGetRegion(picture, magnification, out var region))
            return;
        if (Fit == ImageFit.Contain)
            DrawPart(canvas, region, Rect.Around(Area.Center, natural * magnification), Canvas.Whole);
        else if (Fit != ImageFit.Stretch)
            DrawTiles(canvas, region, natural * magnification);
        else if (slice == default)
            DrawPart(canvas, region, Area, Canvas.Whole);
        else
            DrawSlices(canvas, region, slice, natural);
    }

    private void DrawTiles(Canvas canvas, in TextureRegion region, Vector2 tile)
    {
        var area = Area;
        var anchor = new Vector2(area.Center.X - tile.X / 2, area.Min.Y) + TileOffset;
        var first =
            anchor + Vector2.Round((area.Min - anchor) / tile, MidpointRounding.ToNegativeInfinity) * tile;
        for (var y = first.Y; y < area.Max.Y; y += tile.Y)
        for (var x = first.X; x < area.Max.X; x += tile.X)
            DrawPart(canvas, region, new Rect(new Vector2(x, y), new Vector2(x, y) + tile), Canvas.Whole);
    }

    private void DrawSlices(Canvas canvas, in TextureRegion region, Margins slice, Vector2 natural)
    {
        var (low, high) = (new Vector2(slice.Left, slice.Bottom), new Vector2(slice.Right, slice.Top));
        var room = Size / (low + high);
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        var area = Area;
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        ReadOnlySpan<Vector2> parts =
        [
            Vector2.Zero,
            low / natural,
            Vector2.One - high / natural,
            Vector2.One,
        ];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            DrawPart(canvas, region, Cell(edges, column, row), Cell(parts, column, row));
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    /// <summary>Draws as much of a quad as lies within the filled share of the rectangle.</summary>
    private void DrawPart(Canvas canvas, in TextureRegion region, Rect quad, Rect part)
    {
        var area = Area;
        var shown = quad.Intersect(
            area with
            {
                Max = area.Max with { X = area.Min.X + Width * Math.Clamp(Fill, 0, 1) },
            }
        );
        if (shown.Size.X <= 0 || shown.Size.Y <= 0)
            return;
        var toPart = part.Size / quad.Size;
        var shownPart = new Rect(
            part.Min + (shown.Min - quad.Min) * toPart,
            part.Min + (shown.Max - quad.Min) * toPart
        );
        canvas.DrawQuad(region, shown, shownPart, Color.White, Color.White);
    }
}
