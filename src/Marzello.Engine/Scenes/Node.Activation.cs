namespace Marzello.Engine;

public sealed partial class Node
{
    /// <summary>The node's own switch, whatever its ancestors' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>The node is in the scene, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Switches the node. The hooks of everything that this wakes or puts to sleep run at once.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Takes the node and all below it out of the scene for good, with their tweens and delayed calls.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        Parent?.children.Remove(this);
        Parent = null;
        foreach (var node in Subtree().ToList())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components.ToList())
                component.Finish();
        }
    }

    internal static Node CreateRoot() => new("Scene") { IsActive = true };

    // Flags first and hooks after, so that a hook sees the whole subtree in its new state, and every
    // creation hook has published its component before an enable hook looks for it.
    private void RefreshActive()
    {
        var active = ActiveSelf && !IsDestroyed && Parent is { IsActive: true };
        if (active == IsActive)
            return;
        var changed = Hooks.BorrowList();
        Flag(active, changed);
        foreach (var component in changed)
            component.Create();
        foreach (var component in changed)
            component.Refresh();
        Hooks.GiveBack(changed);
    }

    private void Flag(bool active, List<Component> changed)
    {
        IsActive = active;
        foreach (var component in components)
        {
            if (!active)
                component.StopRoutines();
            changed.Add(component);
        }
        foreach (var child in children)
            if (child.ActiveSelf)
                child.Flag(active, changed);
    }
}
