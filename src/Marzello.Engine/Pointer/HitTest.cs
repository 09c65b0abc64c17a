/*
 * Walks the active scene tree depth first, handing down the camera, the depths and the point in
 * each node's space. Visit offers live colliders under the point to Consider, which keeps the
 * highest in DrawOrder. The fields hold the state of one search, so TopAt starts with a fresh
 * value.
 */
namespace Marzello.Engine;

/// <summary>Finds the collider that lies on top at a screen point, by the rules of drawing.</summary>
internal struct HitTest(Vector2 point)
{
    private Collider? top;
    private DrawOrder topOrder;
    private int sequence;

    public static Collider? TopAt(Vector2 point)
    {
        var test = new HitTest(point);
        if (Screen.Viewport.Contains(point))
            test.Visit(Scene.Root, null, Vector2.Zero, 0, 0);
        return test.top;
    }

    /// <param name="local">The point in the space of the node's parent.</param>
    private void Visit(Node node, Camera? camera, Vector2 local, float z, int panelDepth)
    {
        if (node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        // A node with its own camera starts again from the screen point, because the point handed
        // down was worked out through another camera or none.
        if (node.DrawnBy is { } own)
            (camera, local) = (own, node.ToLocal(own.ScreenToWorld(point)).XY());
        else
            local = node.FromParent(local);
        z += node.LocalPosition.Z;
        if (node.Get<UiPanel>() is { IsLive: true } panel)
        {
            // Outside the clip the whole subtree is cut off, not just this node's collider.
            if (panel.Clip is { } clip && !clip.Contains(local))
                return;
            panelDepth = panel.Depth ?? panelDepth;
        }
        if (
            camera is { IsLive: true }
            && node.Get<Collider>() is { IsLive: true } collider
            && collider.LocalArea.Contains(local)
        )
            Consider(
                collider,
                new DrawOrder(
                    camera.Order,
                    panelDepth,
                    z + collider.Z,
                    node.Get<Graphic>()?.Depth ?? 0,
                    sequence++
                )
            );
        foreach (var child in node.ChildList)
            if (child.IsActive)
                Visit(child, camera, local, z, panelDepth);
    }

    private void Consider(Collider collider, DrawOrder order)
    {
        // LetsThrough is asked only of a collider that would win; if it answers true, the former
        // top stays.
        if ((top is null || order.CompareTo(topOrder) > 0) && collider.LetsThrough?.Invoke(point) != true)
            (top, topOrder) = (collider, order);
    }
}
