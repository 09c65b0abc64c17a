namespace Marzello.Engine;

/// <summary>The components that get one hook, in the order they came alive.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> components = [];
    private readonly int bit = 1 << (int)hook;

    public Hook Hook => hook;

    public void Add(Component component)
    {
        if ((component.ListedIn & bit) != 0)
            return;
        component.ListedIn |= bit;
        components.Add(component);
    }

    /// <summary>Calls the hook, also on components that it brings alive, and drops those that no longer are.</summary>
    public void Run(bool away = false)
    {
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsLive)
            {
                component.ListedIn &= ~bit;
                continue;
            }
            components[kept++] = component;
            try
            {
                component.Call(hook, away);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        components.RemoveRange(kept, components.Count - kept);
    }

    public void Clear()
    {
        foreach (var component in components)
            component.ListedIn &= ~bit;
        components.Clear();
    }
}
