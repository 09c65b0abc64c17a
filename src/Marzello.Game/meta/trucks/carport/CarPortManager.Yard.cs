namespace Marzello.Game.Meta;

// Where the trucks stand, and which of them stand out.
public sealed partial class CarPortManager
{
    public const float TruckScale = 0.6f;

    /// <summary>Places drawn for a new truck. It takes the roomiest, so that trucks do not hide one another.</summary>
    private const int PlacesTried = 24;

    private static readonly Template FoodTruck = new(() => new TruckScript(new CarPortTruck()));

    private static Vector3 RandomPlace() => new(Rng.Rules.Range(-170, 170), Rng.Rules.Range(-340, 250), 0);

    private Node Park(Node truck)
    {
        var place = Enumerable.Range(0, PlacesTried).Select(_ => RandomPlace()).MaxBy(RoomAt);
        yard.Add(truck.At(place.X, place.Y).Scaled(TruckScale));
        return truck;
    }

    private float RoomAt(Vector3 place) =>
        m_MyFoodTruckList
            .Select(view => Vector3.Distance(view.Node.LocalPosition, place))
            .DefaultIfEmpty()
            .Min();

    /// <summary>
    /// Lower trucks stand in front. While one is carried its twins come forward and the rest fade, so that a merge
    /// is easy to find in a full yard.
    /// </summary>
    private void ArrangeYard()
    {
        var carried = Carried is { } truck && HasTwin(truck) ? truck.m_Item : null;
        var backToFront = m_MyFoodTruckList
            .OrderBy(view => view.MergesWith(carried))
            .ThenByDescending(view => view.Node.LocalPosition.Y);
        foreach (var view in backToFront)
        {
            view.Node.BringToFront();
            view.Node.Require<TruckScript>()
                .Show(
                    carried is null ? (HasTwin(view) ? TruckMark.HasTwin : TruckMark.None)
                    : view.MergesWith(carried) ? TruckMark.Wanted
                    : TruckMark.Unwanted
                );
        }
    }
}
