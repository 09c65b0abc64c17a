namespace Marzello.Game.Boards;

/// <summary>Triangles along a path. A vertex's u counts texture repeats.</summary>
public sealed record LineMesh(List<MeshVertex> Vertices, List<int> Triangles);

// From closed paths, whose last point repeats the first, to strips.
public sealed partial class Border
{
    /// <summary>How far the middle of a rounded corner is drawn in along each edge, as a share of the radius.</summary>
    private const float CornerPull = 0.3f;

    /// <summary>Where a strip lies beside its path.</summary>
    public enum LineOffset
    {
        Centered,
        Inner,
        Outer,
    }

    /// <summary>Turns each right angle of a closed path into three points.</summary>
    public static List<Vector2> MakeRound(List<Vector2> vec, float radius)
    {
        List<Vector2> rounded = [];
        for (var i = 0; i < vec.Count - 1; i++)
        {
            var point = vec[i];
            var back = Vector2.Normalize(vec[i == 0 ? ^2 : i - 1] - point);
            var ahead = Vector2.Normalize(vec[i + 1] - point);
            if (Math.Abs(Vector2.Dot(back, ahead)) < 0.1f)
                rounded.AddRange(
                    point + back * radius,
                    point + (back + ahead) * radius * CornerPull,
                    point + ahead * radius
                );
            else
                rounded.Add(point);
        }
        return [.. rounded, rounded[0]];
    }

    public static LineMesh CreateLineMesh(
        Vector2[] pos,
        float lineWidth,
        float uvScale,
        bool flipY,
        bool closed,
        LineOffset Loffset
    )
    {
        var strip = new LineMesh([], []);
        var length = pos.Zip(pos.Skip(1), Vector2.Distance).Sum();
        // A whole number of units, so that the texture meets itself where the strip closes.
        var repeatsPerUnit = (int)(length + 0.5f) * uvScale / length;
        var travelled = 0f;
        var lastNormal = closed ? NormalOf(pos[^1] - pos[^2]) : Vector2.Zero;
        for (var i = 0; i < pos.Length; i++)
        {
            var heading = pos[i + 1 < pos.Length ? i + 1 : 1] - pos[i];
            var normal = NormalOf(heading);
            var miter = Vector2.Normalize(lastNormal + normal);
            var across = miter * lineWidth;
            var (inner, outer) = Loffset switch
            {
                LineOffset.Inner => (-across, Vector2.Zero),
                LineOffset.Outer => (Vector2.Zero, across),
                _ => (-across / (2 * Vector2.Dot(miter, normal)), across / (2 * Vector2.Dot(miter, normal))),
            };
            strip.Vertices.Add(
                new MeshVertex(pos[i] + inner, new Vector2(travelled * repeatsPerUnit, flipY ? 1 : 0))
            );
            strip.Vertices.Add(
                new MeshVertex(pos[i] + outer, new Vector2(travelled * repeatsPerUnit, flipY ? 0 : 1))
            );
            if (i + 1 < pos.Length)
                strip.Triangles.AddRange(2 * i, 2 * i + 1, 2 * i + 2, 2 * i + 1, 2 * i + 3, 2 * i + 2);
            travelled += heading.Length();
            lastNormal = normal;
        }
        return strip;
    }

    private static Vector2 NormalOf(Vector2 heading) => Vector2.Normalize(new Vector2(-heading.Y, heading.X));
}
