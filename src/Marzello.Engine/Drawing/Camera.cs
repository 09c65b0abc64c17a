namespace Marzello.Engine;

/// <summary>Looks at a flat world from its node's place, with y up. It draws the nodes that are <see cref="Node.DrawnBy"/> it.</summary>
/// <param name="order">A camera of a higher order draws later and is touched first.</param>
/// <param name="halfHeight">World units from the middle of the picture to its top.</param>
public sealed class Camera(int order, float halfHeight = 1) : Component
{
    public int Order => order;

    public float HalfHeight { get; set; } = halfHeight;

    private float PixelsPerUnit => Screen.Scale * Screen.DesignHeight / (2 * HalfHeight);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Node.Position.XY())
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Screen.Pixels / 2);

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), WorldToScreenMatrix);

    /// <returns>The world point at depth 0.</returns>
    public Vector3 ScreenToWorld(Vector2 point) =>
        (Node.Position.XY() + (point - Screen.Pixels / 2) * new Vector2(1, -1) / PixelsPerUnit).WithZ(0);

    /// <summary>The point of this camera's world that shows where another camera shows <paramref name="point"/>.</summary>
    public Vector3 From(Camera other, Vector3 point) => ScreenToWorld(other.WorldToScreen(point));
}
