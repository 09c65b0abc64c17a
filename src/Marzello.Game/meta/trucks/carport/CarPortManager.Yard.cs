namespace Marzello.Game.Meta;

// Where the trucks stand, and which of them stand out.
public sealed partial class CarPortManager
{
    private const float TruckScale = 0.6f;

    /// <summary>With more trucks than this they all shrink, so that together they cover no more ground.</summary>
    private const float TrucksAtFullSize = 11;
    private const float SmallestScale = 0.34f;

    /// <summary>Places drawn for a new truck. It takes the roomiest, so that trucks do not hide one another.</summary>
    private const int PlacesTried = 24;

    private static readonly Template FoodTruck = new(() => new TruckScript(new CarPortTruck()));

    private static Vector3 RandomPlace() => new(Rng.Rules.Range(-170, 170), Rng.Rules.Range(-340, 250), 0);

    private Node Park(Node truck)
    {
        var place = Enumerable.Range(0, PlacesTried).Select(_ => RandomPlace()).MaxBy(RoomAt);
        yard.Add(truck.At(place.X, place.Y));
        return truck;
    }

    private float RoomAt(Vector3 place) =>
        m_MyFoodTruckList
            .Select(view => Vector3.Distance(view.Node.LocalPosition, place))
            .DefaultIfEmpty()
            .Min();

    /// <summary>
    /// Lower trucks stand in front, and those that can merge before all others. While one is carried, all but its
    /// twins fade, so that a merge is easy to find in a full yard.
    /// </summary>
    private void ArrangeYard()
    {
        var carried = Carried is { } truck && HasTwin(truck) ? truck.m_Item : null;
        var backToFront = m_MyFoodTruckList
            .OrderBy(view => view.MergesWith(carried))
            .ThenBy(HasTwin)
            .ThenByDescending(view => view.Node.LocalPosition.Y);
        var scale = Math.Clamp(
            TruckScale * MathF.Sqrt(TrucksAtFullSize / m_MyFoodTruckList.Count),
            SmallestScale,
            TruckScale
        );
        foreach (var view in backToFront)
        {
            view.Node.Scaled(scale).BringToFront();
            view.Node.Require<TruckScript>()
                .Show(
                    carried is null ? (HasTwin(view) ? TruckMark.HasTwin : TruckMark.None)
                    : view.MergesWith(carried) ? TruckMark.Wanted
                    : TruckMark.Unwanted
                );
        }
    }
}
