namespace Marzello.Game.Meta;

/// <summary>The picture of one truck.</summary>
public sealed partial class CarPortTruck : Component
{
    public readonly Image m_sprIcon = new(null, 260, 200);
    public FoodTruckinfo? m_Item;

    public CarPortTruck() => Node.Add(m_sprIcon);

    public void SetInfo(FoodTruckinfo? iteminfo, bool useFixelPerfect) =>
        (m_Item, m_sprIcon.Sprite) = (iteminfo, iteminfo?.grade.ToString());

    public void StopTruck() { }
}
