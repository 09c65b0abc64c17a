namespace Marzello.Game.Boards;

/// <summary>The line around the playing area: a closed strip around each island and each enclosed hole.</summary>
public sealed partial class Border : Component
{
    /// <summary>In front of the holes' masks, which would cut it in half, and behind a piece that is being swapped.</summary>
    private const float Depth = -0.15f;
    private const float Hundredth = 0.01f;

    private readonly MeshRenderer mesh = new(Sprites.BoardOutline);

    // Lengths in hundredths of a world unit.
    public float BlockPixel = MatchDefine.BoardWidth / Hundredth;
    public float round = 9;
    public float lineWidth = 11;

    /// <summary>Texture repeats for each world unit along the strip.</summary>
    public float lineUVScale = 3;

    /// <summary>It belongs beside the cells. Its mesh counts rows upwards, so it is mirrored.</summary>
    public Border() => Node.Add(mesh.At(0, 0, Depth).Scaled(1, -1));

    /// <summary>One strip for each outline.</summary>
    /// <param name="data">The playable cells.</param>
    public static List<LineMesh> CreateBorderMesh(
        List<Point> data,
        float blockSize,
        float round,
        float lineWidth,
        float lineUVScale
    ) =>
        [
            .. TraceOutlines(data)
                .Select(path =>
                    path.Select(corner => new Vector2(corner.x + 0.5f, corner.y + 0.5f) * blockSize).ToList()
                )
                .Select(path =>
                    CreateLineMesh(
                        [.. MakeRound(path, round)],
                        lineWidth,
                        lineUVScale,
                        flipY: false,
                        closed: true,
                        LineOffset.Centered
                    )
                ),
        ];

    /// <summary>Shows the outline of the playable cells in place of the last one.</summary>
    public void SetBorderMesh(List<Point> data)
    {
        mesh.Clear();
        foreach (
            var strip in CreateBorderMesh(
                data,
                BlockPixel * Hundredth,
                round * Hundredth,
                lineWidth * Hundredth,
                lineUVScale
            )
        )
        {
            var first = mesh.Vertices.Count;
            // Textures do not repeat, and the picture is the same all along, so one column of it serves.
            mesh.Vertices.AddRange(
                strip.Vertices.Select(vertex => vertex with { Uv = vertex.Uv with { X = 0.5f } })
            );
            mesh.Triangles.AddRange(strip.Triangles.Select(index => first + index));
        }
    }
}
