namespace Marzello.Playtest.Driving;

// The car port. A truck is named by its place in the saved list.
public sealed partial class GameDriver
{
    /// <summary>A screen point at which a press picks that truck up, however the others overlap it; the nearest to its middle.</summary>
    public static Vector2 GripOf(int truck)
    {
        const int steps = 24;
        var collider = CarPortManager.Instance.m_MyFoodTruckList[truck].Node.Require<Collider>();
        var bounds = collider.WorldBounds;
        var camera = collider.Node.Camera!;
        var places =
            from x in Enumerable.Range(0, steps)
            from y in Enumerable.Range(0, steps)
            let share = (new Vector2(x, y) + new Vector2(0.5f)) / steps
            select camera.WorldToScreen((bounds.Min + (bounds.Max - bounds.Min) * share).WithZ(0));
        return places
            .OrderBy(point => Vector2.Distance(point, collider.ScreenCenter))
            .First(point => Input.Pick(point) == collider);
    }

    /// <summary>Carries one truck onto another and lets go.</summary>
    public void DragTruck(int from, int onto) =>
        Drag(
            GripOf(from),
            CarPortManager.Instance.m_MyFoodTruckList[onto].Node.Require<Collider>().ScreenCenter
        );
}
