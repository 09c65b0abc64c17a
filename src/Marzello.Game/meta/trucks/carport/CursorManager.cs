namespace Marzello.Game.Meta;

/// <summary>Stands in for the carried truck: it follows the pointer and finds the truck beneath it.</summary>
public sealed class CursorManager : Component
{
    private const int NoTruck = -1;
    private const float LiftedScale = 0.72f;

    /// <summary>The yard, in shares of the portrait screen. A wider window adds only scenery.</summary>
    private static readonly Rect Reach = new(new Vector2(0.15f, 0.2f), new Vector2(0.85f, 0.73f));
    private static readonly Vector2 Portrait = new(Screen.PortraitWidth, Screen.DesignHeight);

    public readonly Image mSprite = new Image(null).At(0, 14).Scaled(LiftedScale);

    /// <summary>The row of the truck carried last.</summary>
    public FoodTruckinfo? m_Item;

    /// <summary>The view index of the truck under the cursor; −1 for none.</summary>
    public int m_truckindex = NoTruck;

    /// <summary>The part of the carried truck that has to touch another.</summary>
    private readonly Vector2 footprint = new(70, 60);
    private readonly Node carried;

    public CursorManager() =>
        Node.Add(
            carried = Node.Group("Carried", new Image(Sprites.TruckShadow).At(0, -76).Scaled(0.55f), mSprite)
                .Hidden()
        );

    public static CursorManager instance { get; private set; } = null!;

    public bool IsCarrying => carried.ActiveSelf;

    /// <summary>Shows a picture at the pointer; an empty name hides the cursor.</summary>
    public static void Set(string spriteName)
    {
        instance.carried.SetActive(spriteName != "");
        if (spriteName == "")
            return;
        var sprite = instance.mSprite;
        sprite.Sprite = spriteName;
        sprite.Size = sprite.NaturalSize;
        instance.Follow();
    }

    public static void Clear() => Set("");

    public void Carry(FoodTruckinfo row)
    {
        (m_Item, m_truckindex) = (row, NoTruck);
        carried.SetActive(true);
        CarPortTruck.UpdateCursor();
    }

    public void OnDrop()
    {
        Debug.Log("OnDrop::::::::::::::::::::::::::");
        CursorReleas();
    }

    /// <summary>Drops the carried truck on the one beneath it, or on the ground.</summary>
    public void CursorReleas()
    {
        SoundManager.Instance.PlayEffect(Sounds.ButtonClick);
        if (!IsCarrying)
            return;
        var port = CarPortManager.Instance;
        if (port.m_MyFoodTruckList.Find(view => view.index == m_truckindex) is { } target)
            target.CalculateTruck();
        else
            port.CursorTruckDrop();
    }

    protected override void OnCreate() => instance = this;

    // The pressed truck is switched off and cannot hear the release, so the cursor watches the button itself.
    protected override void OnFrame()
    {
        if (!IsCarrying)
            return;
        Follow();
        m_truckindex = TruckBeneath();
        if (!Input.IsHeld(PointerButton.Left))
            OnDrop();
    }

    private void Follow()
    {
        var pointer = Node.Parent!.ToLocal(Node.Camera!.ScreenToWorld(Input.Position)).XY();
        var half = Portrait / 2;
        var place = Vector2.Round(
            Vector2.Clamp(pointer, Reach.Min * Portrait - half, Reach.Max * Portrait - half)
        );
        Node.LocalPosition = place.WithZ(0);
    }

    /// <summary>Of the trucks it touches, the nearest.</summary>
    private int TruckBeneath()
    {
        var own = Rect.Around(Node.Position.XY(), footprint * Node.WorldScale);
        var (found, nearest) = (NoTruck, float.MaxValue);
        foreach (var view in CarPortManager.Instance.m_MyFoodTruckList)
        {
            var truck = view.Node.Require<TruckScript>();
            if (view.m_isFoodTruckMove || !own.Overlaps(truck.Collider.WorldBounds))
                continue;
            var distance = Vector3.Distance(view.Node.Position, Node.Position);
            if (distance < nearest)
                (found, nearest) = (truck.Gettruckindex(), distance);
        }
        return found;
    }
}
