namespace Marzello.Game.Services;

/// <summary>The place in the interface where the services put what they show.</summary>
public sealed class ServiceLayer : Component
{
    private static ServiceLayer? instance;

    public static T Show<T>(T item)
        where T : ISceneItem
    {
        item.Node.SetParent((instance ??= Scene.Find<ServiceLayer>())!.Node);
        return item;
    }
}
