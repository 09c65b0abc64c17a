/*
 * Draws a list with one upload and then one indexed call for each batch. Upload copies the list
 * into arrays and from them into dynamic buffers, and Grow replaces arrays and buffers together
 * when the list outgrows them. All four share one capacity, so the length of the index array
 * stands for the rest.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Marzello.Desktop.Rendering;

/// <summary>Hands a draw list to the graphics card.</summary>
internal sealed class TriangleRenderer(GraphicsDevice device, TextureTable textures) : IDisposable
{
    private const int FirstCapacity = 16384;

    private readonly SpriteEffect effect = new(device);
    /// <summary>
    /// The offsets must match the memory layout of Vertex: position at 0, colour at 8, texture
    /// coordinate at 12, 20 bytes in all.
    /// </summary>
    private readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0)
    );

    // MonoGame uploads from arrays only.
    private Vertex[] vertices = [];
    private int[] indices = [];
    private DynamicVertexBuffer? vertexBuffer;
    private DynamicIndexBuffer? indexBuffer;

    public void Draw(DrawList list)
    {
        device.Clear(
            new Microsoft.Xna.Framework.Color(list.Background.R, list.Background.G, list.Background.B)
        );
        // An empty first list would not trigger Grow, and Upload would then use null buffers.
        if (list.Indices.IsEmpty)
            return;
        Upload(list);
        // AlphaBlend expects premultiplied colour, which is how Pixels holds it.
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // Applying the effect derives the projection from the current viewport, so a render target
        // must be set before Draw.
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var batch in list.Batches)
        {
            device.Textures[0] = textures[batch.Texture];
            device.DrawIndexedPrimitives(
                PrimitiveType.TriangleList,
                0,
                batch.FirstIndex,
                batch.IndexCount / 3
            );
        }
    }

    public void Dispose()
    {
        effect.Dispose();
        layout.Dispose();
        vertexBuffer?.Dispose();
        indexBuffer?.Dispose();
    }

    private void Upload(DrawList list)
    {
        var needed = Math.Max(list.Vertices.Length, list.Indices.Length);
        if (needed > indices.Length)
            Grow(Math.Max(FirstCapacity, needed * 2));
        list.Vertices.CopyTo(vertices);
        list.Indices.CopyTo(indices);
        // Discard lets the driver supply fresh memory instead of waiting for draws that still read
        // the old contents.
        vertexBuffer!.SetData(vertices, 0, list.Vertices.Length, SetDataOptions.Discard);
        indexBuffer!.SetData(indices, 0, list.Indices.Length, SetDataOptions.Discard);
        device.SetVertexBuffer(vertexBuffer);
        device.Indices = indexBuffer;
    }

    private void Grow(int capacity)
    {
        vertexBuffer?.Dispose();
        indexBuffer?.Dispose();
        (vertices, indices) = (new Vertex[capacity], new int[capacity]);
        vertexBuffer = new DynamicVertexBuffer(device, layout, capacity, BufferUsage.WriteOnly);
        indexBuffer = new DynamicIndexBuffer(
            device,
            IndexElementSize.ThirtyTwoBits,
            capacity,
            BufferUsage.WriteOnly
        );
    }
}
