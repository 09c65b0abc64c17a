namespace Marzello.Game.Meta;

/// <summary>Carries its node along a path at an even speed. A picture that faces right is mirrored to face the way it goes.</summary>
public sealed class FollowMotionPath(MotionPath? path) : Component
{
    public MotionPath? motionPath = path;

    /// <summary>The share of the path's length at which it starts.</summary>
    public float startPosition;

    /// <summary>Units of the path a second; negative goes backwards.</summary>
    public float speed;
    public bool loop;
    public float uv;

    public Vector3 Forward { get; private set; }

    protected override void OnFirstFrame()
    {
        uv = startPosition;
        if (motionPath is null)
            Enabled = false;
        else
            Place(motionPath);
    }

    protected override void OnPhysicsStep()
    {
        uv += speed / motionPath!.length * Clock.PhysicsSeconds;
        if (loop)
            uv = (uv < 0 ? uv + 1 : uv) % 1;
        else if (uv > 1)
            Enabled = false;
        Place(motionPath);
    }

    private void Place(MotionPath path)
    {
        Node.Position = path.PointOnNormalizedPath(uv);
        Forward = path.NormalOnNormalizedPath(uv) * (speed > 0 ? 1 : -1);
        Node.Scale = Node.Scale with { X = float.CopySign(Node.Scale.X, Forward.X) };
    }
}
