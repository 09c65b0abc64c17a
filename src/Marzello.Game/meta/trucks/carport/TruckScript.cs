namespace Marzello.Game.Meta;

/// <summary>Makes a truck's view one that stands in the yard and can be touched.</summary>
public sealed class TruckScript : Component, IPointerHandler
{
    public readonly CarPortTruck m_carporttruck;
    public readonly Collider Collider = new(230, 180);

    public TruckScript(CarPortTruck truck)
    {
        m_carporttruck = truck;
        // Engines that all ran in time would look mechanical.
        truck.ani.Speed = Rng.Looks.Range(0.8f, 1.2f);
        truck.Named("FoodTruck").With(this, Collider);
    }

    public int Gettruckindex() => m_carporttruck.index;

    public void OnPointerDown(PointerEvent touch) => m_carporttruck.CalculateTruck();
}
