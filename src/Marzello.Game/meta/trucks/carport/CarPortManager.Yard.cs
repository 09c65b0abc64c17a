namespace Marzello.Game.Meta;

// Where the trucks stand.
public sealed partial class CarPortManager
{
    private const float TruckScale = 0.6f;

    private static readonly Template FoodTruck = new(() => new TruckScript(new CarPortTruck()));

    /// <summary>A place drawn evenly from the yard, in whole units; the upper bounds are left out.</summary>
    private static Vector3 RandomPlace() => new(Rng.Rules.Range(-170, 170), Rng.Rules.Range(-340, 250), 0);

    private Node Park(Node truck)
    {
        var place = RandomPlace();
        yard.Add(truck.At(place.X, place.Y).Scaled(TruckScale));
        return truck;
    }

    /// <summary>
    /// A lower truck stands in front of a higher one. Drawn in the order they came, a truck could end up wholly
    /// under those that came later, where no press could reach it; this way its top always shows, unless another
    /// stands at the very same height over it.
    /// </summary>
    private void Restack()
    {
        foreach (var view in m_MyFoodTruckList.OrderByDescending(view => view.Node.LocalPosition.Y))
            view.Node.BringToFront();
    }
}
