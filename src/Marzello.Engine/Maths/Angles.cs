namespace Marzello.Engine;

/// <summary>Angles are in degrees, anticlockwise from the positive x axis.</summary>
public static class Angles
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 direction) => float.Atan2Pi(direction.Y, direction.X) * 180;
}
