namespace Marzello.Engine;

/// <summary>A recipe for a tree that is needed many times. Pools tell templates apart by reference.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A new copy, not yet in the scene.</summary>
    public Node Create() => build();

    /// <summary>A new copy under <paramref name="parent"/>, or at the scene's top level.</summary>
    public Node Create(Node? parent)
    {
        var copy = build();
        copy.SetParent(parent);
        return copy;
    }
}
