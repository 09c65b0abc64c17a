namespace Marzello.Game.Meta;

/// <summary>A panel that gives way to the car port's.</summary>
public sealed class WorldMap_UI(Node ui_carport) : Component
{
    public void openCarPort()
    {
        Node.SetActive(false);
        ui_carport.SetActive(true);
    }
}
