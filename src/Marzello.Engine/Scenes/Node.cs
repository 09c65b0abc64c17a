namespace Marzello.Engine;

/// <summary>A node, or a component standing for its node, so that builders and tweens take either.</summary>
public interface ISceneItem
{
    Node Node { get; }
}

/// <summary>An object of the scene: a place in the tree, a transform and some components.</summary>
public sealed partial class Node(string name = "") : ISceneItem
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The camera that draws this node and all below it; null to use the parent's.</summary>
    public Camera? DrawnBy { get; set; }

    /// <summary>The camera that draws this node, whichever ancestor names it.</summary>
    public Camera? Camera => DrawnBy ?? Parent?.Camera;

    /// <summary>Fades this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Spares a top-level node when another scene loads.</summary>
    public bool KeptAcrossScenes { get; set; }

    Node ISceneItem.Node => this;

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    public static Node Group(string name, params ReadOnlySpan<Node> children) => new Node(name).Add(children);

    /// <summary>Moves the node to the end of another's children. A null parent is the scene's top level.</summary>
    /// <param name="keepWorld">Keep its place, turn and size on screen rather than its local transform.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        parent ??= Scene.Root;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");
        var world = keepWorld ? (Position, WorldScale, WorldRotation) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorld)
        {
            Position = world.Position;
            Scale = world.WorldScale / parent.WorldScale;
            Rotation = world.WorldRotation - parent.WorldRotation;
        }
        RefreshActive();
    }

    /// <summary>Draws the node after its siblings of the same depth.</summary>
    public void BringToFront()
    {
        Parent?.children.Remove(this);
        Parent?.children.Add(this);
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first component of this node that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <exception cref="InvalidOperationException">The node has no such component.</exception>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Searches this node and then its ancestors.</summary>
    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this node and all below it, active or not.</summary>
    public T? FindInChildren<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <inheritdoc cref="FindInChildren"/>
    public IEnumerable<T> FindAll<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <inheritdoc cref="FindInChildren"/>
    public Node? Find(string name) => Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                waiting.Push(node.children[i]);
        }
    }

    public override string ToString() => Parent is { Parent: not null } ? $"{Parent}/{Name}" : Name;

    internal void Detach(Component component) => components.Remove(component);
}
