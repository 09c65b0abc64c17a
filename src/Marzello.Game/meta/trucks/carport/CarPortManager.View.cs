/*
 * Builds the car port's scene: the podium with the best truck, the yard, the buttons to the album
 * and shop, and the merge effects and cursor that the carrying code uses.
 */
namespace Marzello.Game.Meta;

public sealed partial class CarPortManager
{
    /// <summary>
    /// The garage, glow, best truck and name plate are placed relative to this height and move with
    /// it; the two buttons are not.
    /// </summary>
    private const float PodiumY = 338;

    public readonly CarPortTruck m_myBestFoodTruck = new();
    public readonly Label m_mytruckname;
    public readonly Node m_truckshop;

    private readonly Node yard = new("Yard");
    /// <summary>
    /// CursorTruckDrop copies this node's local position to the truck, so the parents of both must
    /// share an origin and scale.
    /// </summary>
    private readonly CursorManager cursor = new();
    private readonly MergeEffects effects = new();

    public CarPortManager() =>
        Node.Add(
            new Image(Sprites.CarPortGarage).At(0, PodiumY + 102).Scaled(0.94f),
            Kit.Glow(300).At(0, PodiumY + 80).Pulsing(0.08f, 2.4f),
            new Image(Sprites.CarPortPodium).At(0, PodiumY),
            m_myBestFoodTruck.At(0, PodiumY + 82).Scaled(0.74f),
            yard,
            Kit.Plate(out m_mytruckname, 320)
                .At(0, PodiumY - 22)
                .Add(new Image(UiSprites.Crown, 50).At(-170, 14).Rotated(18)),
            Kit.PictureButton(UiSprites.Album, MoveToAlbum).At(258, 490).Named("Album"),
            m_truckshop = Kit.PictureButton(UiSprites.Shop, truckshopClick).At(258, 366).Named("TruckShop"),
            effects,
            cursor
        );
}
