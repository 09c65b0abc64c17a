namespace Marzello.Engine;

/// <param name="Uv">A point of the sprite, in fractions from its lower-left corner. It does not wrap.</param>
public readonly record struct MeshVertex(Vector2 Position, Vector2 Uv, Color Color)
{
    public MeshVertex(Vector2 position, Vector2 uv)
        : this(position, uv, Color.White) { }
}

/// <summary>Triangles that show one sprite, or a flat colour without one.</summary>
public sealed class MeshRenderer(string? sprite = null) : Graphic
{
    private readonly Sprite? picture = Resolve(sprite);

    public List<MeshVertex> Vertices { get; } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle.</summary>
    public List<int> Triangles { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Triangles.Clear();
    }

    protected internal override void Draw(Canvas canvas)
    {
        if (!canvas.TryGetRegion(picture, Screen.Scale / canvas.PixelsPerUnit, out var region))
            return;
        for (var i = 0; i + 2 < Triangles.Count; i += 3)
            canvas.DrawTriangle(
                region,
                Vertices[Triangles[i]],
                Vertices[Triangles[i + 1]],
                Vertices[Triangles[i + 2]]
            );
    }
}
