using System.Runtime.InteropServices;

namespace Marzello.Engine;

/// <param name="Position">A screen point.</param>
/// <param name="Color">Bytes R, G, B, A in memory order, premultiplied; additive light has an alpha of 0.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);

/// <summary>A run of triangles that share a texture.</summary>
public readonly record struct Batch(int Texture, int FirstIndex, int IndexCount);

/// <summary>
/// One picture as triangles of either winding, already sorted, clipped and masked. Draw the batches in order with
/// premultiplied blending and nothing else.
/// </summary>
public sealed class DrawList : IPolygonSink
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Batch> batches = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The colour to clear the window with.</summary>
    public Color Background { get; internal set; }

    /// <summary>The area of all triangles together, in pixels.</summary>
    public float FilledArea()
    {
        var area = 0f;
        for (var i = 0; i < indices.Count; i += 3)
        {
            var first = vertices[indices[i]].Position;
            var (second, third) = (vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            area += Math.Abs(Vector2.Cross(second - first, third - first)) / 2;
        }
        return area;
    }

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    void IPolygonSink.AddConvex(int texture, ReadOnlySpan<Corner> polygon)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture)
            batches.Add(new Batch(texture, indices.Count, 0));
        var first = vertices.Count;
        foreach (ref readonly var corner in polygon)
            vertices.Add(new Vertex(corner.Position, Pack(corner.Color), corner.Uv));
        for (var i = 2; i < polygon.Length; i++)
        {
            indices.Add(first);
            indices.Add(first + i - 1);
            indices.Add(first + i);
        }
        batches[^1] = batches[^1] with { IndexCount = indices.Count - batches[^1].FirstIndex };
    }

    private static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
