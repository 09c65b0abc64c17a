namespace Marzello.Engine;

/// <summary>A rectangle that catches the pointer for its node.</summary>
public sealed class Collider : Component
{
    /// <summary>Covers whatever rectangle the node's widget has.</summary>
    public Collider() { }

    /// <summary>Centred on the node.</summary>
    public Collider(float width, float height) =>
        Area = Rect.Around(Vector2.Zero, new Vector2(width, height));

    /// <summary>In the node's own space; null follows the node's widget.</summary>
    public Rect? Area { get; set; }

    /// <summary>Its depth relative to its node.</summary>
    public float Z { get; set; }

    /// <summary>Says for a screen point whether a touch there goes on to what lies behind.</summary>
    public Func<Vector2, bool>? LetsThrough { get; set; }

    /// <summary>The upright box around it in the world, for overlap tests.</summary>
    public Rect WorldBounds
    {
        get
        {
            var (first, second) = (
                Node.ToWorld(LocalArea.Min.WithZ(0)).XY(),
                Node.ToWorld(LocalArea.Max.WithZ(0)).XY()
            );
            return new Rect(Vector2.Min(first, second), Vector2.Max(first, second));
        }
    }

    /// <summary>Its middle as a screen point.</summary>
    public Vector2 ScreenCenter => Node.Camera?.WorldToScreen(WorldBounds.Center.WithZ(0)) ?? Vector2.Zero;

    /// <summary>No panel above it has been made deaf.</summary>
    public bool IsInteractive
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Get<UiPanel>() is { Interactive: false })
                    return false;
            return true;
        }
    }

    internal Rect LocalArea => Area ?? Node.Get<Widget>()?.Area ?? default;
}
