/*
 * Puts a carried truck down where the cursor is when the ground is clicked, and empties the
 * cursor's m_Item whether or not one was carried.
 */
namespace Marzello.Game.Meta;

/// <summary>Hears clicks on the car port's ground.</summary>
public sealed class BGManager : Component, IPointerHandler
{
    public void OnClick(PointerEvent touch)
    {
        var cursor = CursorManager.instance;
        if (cursor.IsCarrying)
            CarPortManager.Instance.CursorTruckDrop();
        cursor.m_Item = null;
        Debug.Log("BG Click:::::::::::::::::");
    }
}
