namespace Marzello.Game.Meta;

/// <summary>How a truck in the yard relates to a merge.</summary>
public enum TruckMark
{
    None,
    HasTwin,

    /// <summary>It merges with the carried truck.</summary>
    Wanted,

    /// <summary>Another truck merges with the carried one.</summary>
    Unwanted,
}

/// <summary>Makes a truck's view one that stands in the yard: it can be touched, and shows whether it can merge.</summary>
public sealed class TruckScript : Component, IPointerHandler
{
    public readonly CarPortTruck m_carporttruck;
    public readonly Collider Collider = new(230, 180);

    private readonly Image halo = Kit.Glow(460, Palette.Gold).Pulsing(0.1f, 0.7f).Hidden();
    private readonly Image badge = new Image(UiSprites.Round(Tone.Green), 60)
        .Add(new Image(Glyphs.Up, 40).At(0, 3))
        .At(104, 66)
        .Pulsing(0.1f, 0.9f)
        .Hidden();

    public TruckScript(CarPortTruck truck)
    {
        m_carporttruck = truck;
        // Engines that all ran in time would look mechanical.
        truck.ani.Speed = Rng.Looks.Range(0.8f, 1.2f);
        var picture = truck.Node.Children.ToList();
        truck.Named("FoodTruck").With(this, Collider).Add(halo);
        picture.ForEach(part => part.BringToFront());
        truck.Add(badge);
    }

    public int Gettruckindex() => m_carporttruck.index;

    public void OnPointerDown(PointerEvent touch) => m_carporttruck.CalculateTruck();

    public void Show(TruckMark mark)
    {
        badge.Node.SetActive(mark is TruckMark.HasTwin or TruckMark.Wanted);
        halo.Node.SetActive(mark == TruckMark.Wanted);
        Node.Alpha = mark == TruckMark.Unwanted ? 0.55f : 1;
        if (mark == TruckMark.Wanted)
            m_carporttruck.IdleTruck();
        else
            m_carporttruck.StopTruck();
    }
}
