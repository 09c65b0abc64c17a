namespace Marzello.Game.Meta;

/// <summary>The picture of one truck, 260 × 200 with its shadow. Popups show it as it is; in the car port it can be carried.</summary>
public sealed partial class CarPortTruck : Component
{
    /// <summary>The row shown; null for an empty view.</summary>
    public FoodTruckinfo? m_Item;

    /// <summary>It is being carried, and switched off while the cursor stands in for it.</summary>
    public bool m_isFoodTruckMove;

    /// <summary>In the car port, the <see cref="Mytruck.truckindex"/> of its saved entry.</summary>
    public int index;

    public bool m_isMyTruck => m_Item is not null;

    /// <param name="useFixelPerfect">Gives the picture its natural size.</param>
    public void SetInfo(FoodTruckinfo? iteminfo, bool useFixelPerfect = true)
    {
        m_Item = iteminfo;
        m_sprIcon.Enabled = shadow.Enabled = m_isMyTruck;
        if (iteminfo is null)
            return;
        m_sprIcon.Sprite = Sprites.TruckOfGrade(iteminfo.grade);
        if (useFixelPerfect)
            m_sprIcon.Size = m_sprIcon.NaturalSize;
    }

    public void MoveTo(Vector3 from, Vector3 to, Action? onComplete)
    {
        Node.LocalPosition = from;
        Node.MoveLocalTo(to, 0.5f).OnComplete(onComplete);
    }

    /// <summary>True when dropping a truck of that row on this one merges them.</summary>
    public bool MergesWith(FoodTruckinfo? other) =>
        m_Item is { grade: < Trucks.TopGrade } own && own.grade == other?.grade;

    /// <summary>The truck's touch: picks it up or, while another is carried, drops that one on it.</summary>
    public void CalculateTruck()
    {
        var (port, cursor) = (CarPortManager.Instance, CursorManager.instance);
        if (!cursor.IsCarrying)
            port.PickUp(this);
        else if (MergesWith(cursor.m_Item))
            port.BeginMerge(this);
        else
            port.CursorTruckDrop();
    }

    /// <summary>Gives the cursor the carried truck's picture, if one is carried.</summary>
    public static void UpdateCursor() =>
        CursorManager.Set(
            CursorManager.instance is { IsCarrying: true, m_Item: { } row }
                ? Sprites.TruckOfGrade(row.grade)
                : ""
        );

    /// <summary>Merges the carried truck into this one.</summary>
    public void FoodTruckCombine() => CarPortManager.Instance.Merge(this);
}
