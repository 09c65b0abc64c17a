/*
 * Drops, adds or replaces a z coordinate, returning a new vector each time.
 */
namespace Marzello.Engine;

public static class Vectors
{
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithZ(this Vector2 point, float z) => new(point, z);

    public static Vector3 WithZ(this Vector3 point, float z) => point with { Z = z };
}
