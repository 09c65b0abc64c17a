namespace Marzello.Engine;

/// <summary>A corner of a polygon on its way to the draw list; the colour is premultiplied.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color);

/// <summary>What a <see cref="Graphic"/> draws on: its node's own space, tinted by its colour.</summary>
public sealed class Canvas
{
    /// <summary>All of a sprite, in fractions from its lower-left corner.</summary>
    public static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    private readonly PolygonPile pile = new();
    private readonly Cutter cutter;
    private Vector4 tint;
    private bool additive;
    private bool isParticle;

    internal Canvas() => cutter = new Cutter { Sink = pile };

    /// <summary>From the graphic's space to screen points.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Pixels to one unit of the graphic's space.</summary>
    public float PixelsPerUnit => MathF.Sqrt(Math.Abs(Transform.GetDeterminant()));

    internal ITextureSource Textures { get; set; } = null!;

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
    public void DrawQuad(in TextureRegion region, Rect area, Rect part, Color top, Color bottom)
    {
        var quad = new Quad(area, part, top, bottom);
        var shape = region.Silhouette;
        var isUpright = Transform is { M12: 0, M21: 0 };
        var behind = pile.Count;
        // Turned patches do not meet exactly. On anything but a particle, the odd pixel would be seen to twinkle.
        if (isUpright || isParticle)
            foreach (var patch in shape.Patches)
                DrawPatch(region, quad, patch);
        else
            DrawPatch(region, quad, shape.Bounds);
        if (isUpright && !additive && !isParticle && tint.W * top.A * bottom.A >= 1)
            Cover(quad, shape.Solid.Intersect(part), behind);
    }

    public void DrawTriangle(in TextureRegion region, MeshVertex a, MeshVertex b, MeshVertex c) =>
        cutter.Emit(
            region.Texture,
            [
                Place(region, a.Position, a.Uv, a.Color),
                Place(region, b.Position, b.Uv, b.Color),
                Place(region, c.Position, c.Uv, c.Color),
            ]
        );

    internal void Prepare(Graphic graphic, Matrix3x2 toScreen, float alpha, Rect clipArea)
    {
        (Transform, additive, cutter.Clip) = (toScreen, graphic.Additive, clipArea);
        isParticle = graphic is ParticleEmitter;
        tint = graphic.Color.ToVector() * new Vector4(1, 1, 1, alpha);
        cutter.Masks.Clear();
    }

    internal void AddMask(Rect area) => cutter.Masks.Add(area);

    /// <summary>Ends the picture, and leaves the canvas empty.</summary>
    internal void MoveInto(DrawList list) => pile.MoveInto(list);

    private void DrawPatch(in TextureRegion region, in Quad quad, Rect patch)
    {
        var part = patch.Intersect(quad.Part);
        if (part.Area == 0)
            return;
        var area = quad.AreaOf(part);
        var (top, bottom) = (quad.ColorAt(part.Max.Y), quad.ColorAt(part.Min.Y));
        cutter.Emit(
            region.Texture,
            [
                Place(region, area.Min, part.Min, bottom),
                Place(region, area.Min with { X = area.Max.X }, part.Min with { X = part.Max.X }, bottom),
                Place(region, area.Max, part.Max, top),
                Place(region, area.Max with { X = area.Min.X }, part.Max with { X = part.Min.X }, top),
            ]
        );
    }

    private void Cover(in Quad quad, Rect solid, int behind)
    {
        if (solid.Area == 0)
            return;
        var covered = quad.AreaOf(solid).Transform(Transform).Intersect(cutter.Clip);
        foreach (var mask in cutter.Masks)
            if (mask.Overlaps(covered))
                return;
        pile.AddCover(covered, behind);
    }

    private Corner Place(in TextureRegion region, Vector2 point, Vector2 fraction, Color color)
    {
        var straight = tint * color.ToVector();
        var premultiplied = (straight * straight.W) with { W = additive ? 0 : straight.W };
        var uv = Vector2.Lerp(region.TopLeft, region.BottomRight, fraction with { Y = 1 - fraction.Y });
        return new Corner(Vector2.Transform(point, Transform), uv, premultiplied);
    }

    /// <summary>A part of a picture, stretched over an area and shaded from top to bottom.</summary>
    private readonly record struct Quad(Rect Area, Rect Part, Color Top, Color Bottom)
    {
        public Rect AreaOf(Rect part) => new(PointOf(part.Min), PointOf(part.Max));

        public Color ColorAt(float y) => Color.Lerp(Bottom, Top, (y - Part.Min.Y) / Part.Size.Y);

        private Vector2 PointOf(Vector2 fraction) =>
            Vector2.Lerp(Area.Min, Area.Max, (fraction - Part.Min) / Part.Size);
    }
}
