namespace Marzello.Game.Meta;

/// <summary>
/// A smooth path through points of its node's space, sampled once so that it can be followed at an even speed.
/// A "normalized" uv is a share of the length; a plain one is the spline's own, uneven parameter.
/// </summary>
public sealed class MotionPath(params Vector3[] points) : Component
{
    private const float TruckLaneTurnsAt = 220;
    private static readonly Vector2 TruckLaneOffset = new(140, 30);

    /// <summary>Samples between two control points.</summary>
    public int samples = 10;
    public Vector3[] controlPoints = points;
    public bool looping;

    /// <summary>From a share of the length to the spline's parameter.</summary>
    public Curve uvLUT = new();

    /// <summary>From the spline's parameter to the direction of the path.</summary>
    public Curve xLUT = new(),
        yLUT = new(),
        zLUT = new();

    /// <summary>A second lane beside the path.</summary>
    public Vector3[] truckPoints = [];
    public float truckpointlength;
    public Curve uvLUT_Truck = new();

    public bool IsRebuild { get; private set; }

    /// <summary>As of the last <see cref="Rebuild"/>.</summary>
    public float length { get; private set; }

    public Vector3 centerPoint => controlPoints.Aggregate(Vector3.Add) / controlPoints.Length;

    public void Init()
    {
        if (controlPoints is not { Length: >= 2 })
            controlPoints = [new(0, 0, -5), new(0, 0, 5)];
        truckPoints = [.. controlPoints.Select(BesidePath)];
        truckpointlength = Spline.Length(truckPoints);
        Rebuild();
        Rebuild_Truck();
    }

    public void Rebuild()
    {
        (xLUT, yLUT, zLUT, length) = (new(), new(), new(), Spline.Length(controlPoints));
        uvLUT = Sample(controlPoints, length, out var lastSample, AddDirection);
        looping = controlPoints[0] == controlPoints[^1];
        if (!looping)
            return;
        AddDirection(0, controlPoints[^1] - lastSample);
        AddDirection(1, controlPoints[^1] - lastSample);
    }

    public void Rebuild_Truck() => uvLUT_Truck = Sample(truckPoints, truckpointlength, out _);

    public float NormalizedUV(float uv) => uvLUT.Evaluate(uv);

    public Vector3 PointOnPath(float uv) => Node.ToWorld(Spline.PointAt(controlPoints, uv));

    public Vector3 PointOnNormalizedPath(float uv) => PointOnPath(NormalizedUV(uv));

    public Vector3 PointOnNormalizedPathTruck(float uv) =>
        Node.ToWorld(Spline.PointAt(truckPoints, uvLUT_Truck.Evaluate(uv)));

    /// <summary>The way the path leads there, in the world.</summary>
    public Vector3 NormalOnPath(float uv)
    {
        var flat = new Vector2(xLUT.Evaluate(uv), yLUT.Evaluate(uv));
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Node.WorldRotation));
        return Vector2.Transform(flat, turn).WithZ(zLUT.Evaluate(uv));
    }

    public Vector3 NormalOnNormalizedPath(float uv) => NormalOnPath(NormalizedUV(uv));

    /// <summary>The share of the length at which a control point lies.</summary>
    public float GetNormalizedUV(int index) => Spline.Length(controlPoints.AsSpan(..(index + 1))) / length;

    public float GetNormalizedUVTruck(int index) =>
        Spline.Length(truckPoints.AsSpan(..(index + 1))) / truckpointlength;

    protected override void OnCreate() => Init();

    private static Vector3 BesidePath(Vector3 point) =>
        point
        + new Vector3(
            point.X > TruckLaneTurnsAt ? -TruckLaneOffset.X : TruckLaneOffset.X,
            TruckLaneOffset.Y,
            0
        );

    /// <param name="onStep">Told each sample's parameter and the way there from the sample before.</param>
    private Curve Sample(
        Vector3[] through,
        float total,
        out Vector3 previous,
        Action<float, Vector3>? onStep = null
    )
    {
        (IsRebuild, samples) = (true, Math.Max(samples, 2));
        var lookUp = new Curve((0, 0), (1, 1));
        var step = 1f / (through.Length - 1) / samples;
        (previous, var covered) = (through[0], 0f);
        for (var t = step; t < 1; t += step)
        {
            var point = Spline.PointAt(through, t);
            covered += Vector3.Distance(previous, point);
            lookUp.AddKey(covered / total, t);
            onStep?.Invoke(t, point - previous);
            previous = point;
        }
        return lookUp;
    }

    private void AddDirection(float t, Vector3 way)
    {
        var unit = way == Vector3.Zero ? way : Vector3.Normalize(way);
        xLUT.AddKey(t, unit.X);
        yLUT.AddKey(t, unit.Y);
        zLUT.AddKey(t, unit.Z);
    }
}
