namespace Marzello.Game.StageUi;

/// <summary>A cubic Bézier curve, and the formulas for quadratic and cubic ones. A time beyond 0 to 1 extrapolates.</summary>
/// <param name="startHandle">Relative to <paramref name="start"/>.</param>
/// <param name="endHandle">Relative to <paramref name="end"/>.</param>
public sealed class Bezier(Vector3 start, Vector3 startHandle, Vector3 endHandle, Vector3 end)
{
    public static Vector3 Bezier2(Vector3 Start, Vector3 Control, Vector3 End, float t) =>
        (1 - t) * (1 - t) * Start + 2 * t * (1 - t) * Control + t * t * End;

    public static Vector2 Bezier2(Vector2 Start, Vector2 Control, Vector2 End, float t) =>
        Bezier2(Start.WithZ(0), Control.WithZ(0), End.WithZ(0), t).XY();

    public static Vector3 Bezier3(Vector3 Start, Vector3 First, Vector3 Second, Vector3 End, float t) =>
        Vector3.Lerp(Bezier2(Start, First, Second, t), Bezier2(First, Second, End, t), t);

    public static Vector2 Bezier3(Vector2 Start, Vector2 First, Vector2 Second, Vector2 End, float t) =>
        Bezier3(Start.WithZ(0), First.WithZ(0), Second.WithZ(0), End.WithZ(0), t).XY();

    public Vector3 GetPointAtTime(float t) => Bezier3(start, start + startHandle, end + endHandle, end, t);
}
