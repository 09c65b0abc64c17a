namespace Marzello.Game.Core;

/// <summary>A rectangular <see cref="Mask"/> with its lower-left corner on its node, and perhaps a collider over it.</summary>
public sealed class UIMask : Component
{
    public Vector2 size = Vector2.One;

    /// <summary>How far in front of its node the rectangle lies.</summary>
    public float depth = 1;
    public bool createBoxCollider = true;

    public Collider? ThisBoxCollider => Node.Get<Collider>();

    /// <summary>Brings the mask and the collider in line with the fields.</summary>
    public void Build()
    {
        var mask = Node.Get<Mask>() ?? Node.Attach(new Mask());
        (mask.Area, mask.Z) = (new Rect(Vector2.Zero, size), -depth);
        if (createBoxCollider)
        {
            var collider = ThisBoxCollider ?? Node.Attach(new Collider());
            (collider.Area, collider.Z) = (mask.Area, mask.Z);
        }
        else
            ThisBoxCollider?.Remove();
    }

    /// <summary>Moves the lower-left corner by <paramref name="dMin"/> and the upper-right by <paramref name="dMax"/>.</summary>
    public void ReshapeBounds(Vector2 dMin, Vector2 dMax)
    {
        size += dMax - dMin;
        Node.Position = Node.ToWorld(dMin.WithZ(0));
        Build();
    }

    protected override void OnCreate() => Build();
}
