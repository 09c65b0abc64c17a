namespace Marzello.Playtest.Driving;

// The car port. A truck is named by its place in the saved list.
public sealed partial class GameDriver
{
    /// <summary>A screen point at which a press picks that truck up, however the others overlap it.</summary>
    public static Vector2 GripOf(int truck)
    {
        var collider = CarPortManager.Instance.m_MyFoodTruckList[truck].Node.Require<Collider>();
        var offsets = new[] { 0, -1, 1, -2, 2 }.Select(step => step * 24 * Screen.Scale).ToList();
        return offsets
            .SelectMany(x => offsets.Select(y => collider.ScreenCenter + new Vector2(x, y)))
            .First(point => Input.Pick(point) == collider);
    }

    /// <summary>Carries one truck onto another and lets go.</summary>
    public void DragTruck(int from, int onto) =>
        Drag(
            GripOf(from),
            CarPortManager.Instance.m_MyFoodTruckList[onto].Node.Require<Collider>().ScreenCenter
        );
}
