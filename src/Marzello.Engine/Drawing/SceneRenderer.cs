/*
 * Turns the node tree into one picture in two passes. A recursive walk first hands transform,
 * alpha, depth and clip down from parent to child and records what is to be drawn; the sorted
 * records then draw from back to front into one shared canvas, which finally empties itself into
 * the draw list. The static lists hold a single picture and must be empty when a walk starts.
 */
using System.Runtime.InteropServices;

namespace Marzello.Engine;

/// <summary>Gathers the live graphics, sorts them and lets each draw.</summary>
internal static class SceneRenderer
{
    private static readonly List<Entry> Entries = [];
    private static readonly List<DrawOrder> Orders = [];
    private static readonly List<(DrawOrder Order, Rect Area, float Reach)> Masks = [];
    private static readonly Canvas Canvas = new();

    public static void Draw(DrawList list, ITextureSource textures)
    {
        Gather(Scene.Root, new Context(null, Matrix3x2.Identity, 0, 1, 0, Screen.Viewport));
        CollectionsMarshal.AsSpan(Orders).Sort();
        Canvas.Textures = textures;
        foreach (var order in Orders)
        {
            // Sequence is the entry's index, taken from Entries.Count in the walk, so it survives
            // the sort. Masks fill an entry too, which keeps the numbers in step.
            var entry = Entries[order.Sequence];
            Canvas.Prepare(entry.Graphic, entry.ToScreen, entry.Alpha, entry.Clip);
            // A mask cuts only what sorts below it: at Z 2 with a reach of 1 it cuts a graphic at
            // Z 3 but spares one at 3.5.
            foreach (var (maskOrder, area, reach) in Masks)
                if (
                    maskOrder.Camera == order.Camera
                    && maskOrder.Panel == order.Panel
                    && maskOrder.CompareTo(order) > 0
                    && order.Z - maskOrder.Z <= reach
                )
                    Canvas.AddMask(area);
            Log.Guard(entry.Graphic, static graphic => graphic.Draw(Canvas));
        }
        list.Clear();
        list.Background = Scene.Background;
        Canvas.MoveInto(list);
        Entries.Clear();
        Orders.Clear();
        Masks.Clear();
    }

    /// <summary>
    /// The context is passed by value, so a node's changes reach its descendants but not its
    /// siblings.
    /// </summary>
    private static void Gather(Node node, Context context)
    {
        context.Alpha *= node.Alpha;
        if (!node.IsActive || context.Alpha <= 0)
            return;
        context.ToWorld = node.DrawMatrix * context.ToWorld;
        context.Z += node.LocalPosition.Z;
        if (node.DrawnBy is { } own)
            context.View = new View(own, own.WorldToScreenMatrix);
        // Without a live camera the node's own graphics are skipped, yet its children are still
        // walked, since one may bring its own camera.
        if (context.View is { Camera.IsLive: true } view)
            GatherComponents(node, view, ref context);
        foreach (var child in node.ChildList)
            Gather(child, context);
    }

    /// <summary>
    /// Takes the context by reference so that a panel's depth and narrowed clip also reach the
    /// node's children.
    /// </summary>
    private static void GatherComponents(Node node, View view, ref Context context)
    {
        var toScreen = context.ToWorld * view.ToScreen;
        if (node.Get<UiPanel>() is { IsLive: true } panel)
        {
            context.Panel = panel.Depth ?? context.Panel;
            if (panel.Clip is { } clip)
                context.Clip = context.Clip.Intersect(clip.Transform(toScreen));
        }
        foreach (var component in node.ComponentList)
        {
            if (component is not Graphic { IsLive: true, Color.A: > 0 } graphic)
                continue;
            var order = new DrawOrder(
                view.Camera.Order,
                context.Panel,
                context.Z,
                graphic.Depth,
                Entries.Count
            );
            Entries.Add(new Entry(graphic, toScreen, context.Alpha, context.Clip));
            if (graphic is Mask mask)
                Masks.Add((order with { Z = order.Z + mask.Z }, mask.Area.Transform(toScreen), mask.Reach));
            else
                Orders.Add(order);
        }
    }

    private readonly record struct View(Camera Camera, Matrix3x2 ToScreen);

    private record struct Context(View? View, Matrix3x2 ToWorld, float Z, float Alpha, int Panel, Rect Clip);

    private readonly record struct Entry(Graphic Graphic, Matrix3x2 ToScreen, float Alpha, Rect Clip);
}
