/*
 * Lays two triangles along each stretch between neighbouring points, and both stretches at a joint
 * share its two edge corners, so the ribbon has no gap there.
 */
namespace Marzello.Engine;

/// <summary>A ribbon through points of its node's space. The sprite's x runs once along it, and its y across.</summary>
public sealed class LineRenderer(float width, string? sprite = null) : Graphic
{
    private readonly Sprite? picture = Resolve(sprite);

    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = width;

    protected internal override void Draw(Canvas canvas)
    {
        // TryGetRegion multiplies by PixelsPerUnit again, so the sprite is requested at
        // Screen.Scale whatever the node's scale.
        if (
            Points.Count < 2
            || !canvas.TryGetRegion(picture, Screen.Scale / canvas.PixelsPerUnit, out var region)
        )
            return;
        var (left, right) = Edges(0);
        for (var i = 1; i < Points.Count; i++)
        {
            var (nextLeft, nextRight) = Edges(i);
            canvas.DrawTriangle(region, left, right, nextLeft);
            canvas.DrawTriangle(region, right, nextRight, nextLeft);
            (left, right) = (nextLeft, nextRight);
        }
    }

    private (MeshVertex Left, MeshVertex Right) Edges(int index)
    {
        // An inner point follows the line between its neighbours: for (0,0), (1,0), (1,1) the
        // middle one runs along (1,1).
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        var across = Angles.Direction(Angles.Of(along) + 90) * Width / 2;
        // Three points give 0, 0.5 and 1; Draw's minimum of two keeps the divisor above zero.
        var u = index / (Points.Count - 1f);
        return (
            new MeshVertex(Points[index] + across, new Vector2(u, 1)),
            new MeshVertex(Points[index] - across, new Vector2(u, 0))
        );
    }
}
