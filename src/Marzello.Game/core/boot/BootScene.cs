namespace Marzello.Game.Core;

/// <summary>The white stage on which the opening and the logos play.</summary>
internal static class BootScene
{
    public static Node Around(Component content)
    {
        Scene.Background = Color.White;
        var camera = new Camera(order: 0);
        return Node.Group("Boot", camera, new InterfaceRoot(camera).Add(content));
    }
}
