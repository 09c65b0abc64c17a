namespace Marzello.Engine;

/// <summary>A corner of a polygon on its way to the draw list; the colour is premultiplied.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color);

/// <summary>What a <see cref="Graphic"/> draws on: its node's own space, tinted by its colour.</summary>
public sealed partial class Canvas
{
    /// <summary>All of a sprite, in fractions from its lower-left corner.</summary>
    public static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    private DrawList list = null!;
    private Vector4 tint;
    private bool additive;

    internal Canvas() { }

    /// <summary>From the graphic's space to screen points.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Pixels to one unit of the graphic's space.</summary>
    public float PixelsPerUnit => MathF.Sqrt(Math.Abs(Transform.GetDeterminant()));

    internal ITextureSource Textures { get; private set; } = null!;

    /// <summary>Finds a sprite's pixels; a null sprite is a flat white.</summary>
    /// <param name="magnification">Units of the graphic's space to one unit of the sprite's natural size.</param>
    public bool TryGetRegion(Sprite? sprite, float magnification, out TextureRegion region)
    {
        region = Textures.White;
        return sprite is null || Textures.TryGetSprite(sprite, PixelsPerUnit * magnification, out region);
    }

    /// <summary>Stretches a whole sprite over an area.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color color)
    {
        var ratio = area.Size / sprite.Size;
        if (TryGetRegion(sprite, Math.Min(Math.Abs(ratio.X), Math.Abs(ratio.Y)), out var region))
            DrawQuad(region, area, Whole, color, color);
    }

    /// <param name="part">The part of the region to show, as in <see cref="Whole"/>.</param>
    public void DrawQuad(in TextureRegion region, Rect area, Rect part, Color top, Color bottom) =>
        Emit(
            region.Texture,
            [
                Place(region, area.Min, part.Min, bottom),
                Place(region, area.Min with { X = area.Max.X }, part.Min with { X = part.Max.X }, bottom),
                Place(region, area.Max, part.Max, top),
                Place(region, area.Max with { X = area.Min.X }, part.Max with { X = part.Min.X }, top),
            ]
        );

    public void DrawTriangle(in TextureRegion region, MeshVertex a, MeshVertex b, MeshVertex c) =>
        Emit(
            region.Texture,
            [
                Place(region, a.Position, a.Uv, a.Color),
                Place(region, b.Position, b.Uv, b.Color),
                Place(region, c.Position, c.Uv, c.Color),
            ]
        );

    internal void Begin(DrawList target, ITextureSource textures) => (list, Textures) = (target, textures);

    internal void Prepare(Graphic graphic, Matrix3x2 toScreen, float alpha, Rect clipArea)
    {
        (Transform, additive, clip) = (toScreen, graphic.Additive, clipArea);
        tint = graphic.Color.ToVector() * new Vector4(1, 1, 1, alpha);
        masks.Clear();
    }

    private Corner Place(in TextureRegion region, Vector2 point, Vector2 fraction, Color color)
    {
        var straight = tint * color.ToVector();
        var premultiplied = (straight * straight.W) with { W = additive ? 0 : straight.W };
        var uv = Vector2.Lerp(region.TopLeft, region.BottomRight, fraction with { Y = 1 - fraction.Y });
        return new Corner(Vector2.Transform(point, Transform), uv, premultiplied);
    }
}
