namespace Marzello.Engine;

/// <summary>The one tree of live nodes, and the named scenes that can fill it.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<Node>> Builders = [];
    private static string? requested;

    public static Node Root { get; private set; } = Node.CreateRoot();

    /// <summary>The scene loaded last; empty before the first.</summary>
    public static string Name { get; private set; } = "";

    /// <summary>What shows where nothing is drawn.</summary>
    public static Color Background { get; set; } = Color.Black;

    /// <param name="build">Makes the scene's tree. It runs after the class-wide state has been reset.</param>
    public static void Register(string name, Func<Node> build) => Builders[name] = build;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) =>
        requested = Builders.ContainsKey(name)
            ? name
            : throw new ArgumentException($"There is no scene \"{name}\".");

    /// <summary>Replaces the scene at once. Only for callers outside a frame.</summary>
    public static void LoadNow(string name)
    {
        Load(name);
        FinishFrame();
    }

    /// <summary>Puts an item at the top level, which brings it alive.</summary>
    public static T Add<T>(T item)
        where T : ISceneItem
    {
        item.Node.SetParent(Root);
        return item;
    }

    /// <summary>The first such component on an active node.</summary>
    public static T? Find<T>()
        where T : Component => Root.FindAll<T>().FirstOrDefault(component => component.Node.IsActive);

    internal static void Begin() =>
        (Root, Name, requested, Background) = (Node.CreateRoot(), "", null, Color.Black);

    internal static void End()
    {
        DestroyTopLevel(_ => true);
        Builders.Clear();
    }

    internal static void FinishFrame()
    {
        if (requested is not { } name)
            return;
        requested = null;
        DestroyTopLevel(node => !node.KeptAcrossScenes);
        TweenPlayer.KillWhere(tween => tween.Owner?.Node.IsDestroyed ?? true);
        ClassState.Reset(newRun: false);
        Screen.ResetDesign();
        (Name, Clock.Scale) = (name, 1);
        Add(Builders[name]());
    }

    // Removal hooks may make new top-level nodes, which belong to the old scene too.
    private static void DestroyTopLevel(Func<Node, bool> isDoomed)
    {
        while (Root.Children.FirstOrDefault(isDoomed) is { } node)
            node.Destroy();
    }
}
