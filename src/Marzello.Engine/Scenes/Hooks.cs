using System.Reflection;

namespace Marzello.Engine;

/// <summary>The hooks that the frame loop calls, named after their methods on <see cref="Component"/>.</summary>
internal enum Hook
{
    OnFirstFrame,
    OnFrame,
    OnPhysicsStep,
    OnAnimate,
    OnBackground,
}

/// <summary>Keeps each live component on the lists of the hooks it overrides, so the others cost nothing.</summary>
internal static class Hooks
{
    public static readonly HookList Frame = new(Hook.OnFrame);
    public static readonly HookList PhysicsStep = new(Hook.OnPhysicsStep);
    public static readonly HookList Animation = new(Hook.OnAnimate);
    public static readonly HookList Background = new(Hook.OnBackground);

    private static readonly HookList FirstFrame = new(Hook.OnFirstFrame);
    private static readonly HookList[] All = [FirstFrame, Frame, PhysicsStep, Animation, Background];
    private static readonly Dictionary<Type, HookList[]> ListsByType = [];
    private static readonly Stack<List<Component>> SpareLists = [];

    public static void Enlist(Component component)
    {
        var type = component.GetType();
        if (!ListsByType.TryGetValue(type, out var lists))
            ListsByType[type] = lists = ListsFor(type);
        foreach (var list in lists)
            if (list != FirstFrame || !component.HasStarted)
                list.Add(component);
    }

    public static void RunFirstFrames()
    {
        FirstFrame.Run();
        FirstFrame.Clear();
    }

    public static void Reset()
    {
        foreach (var list in All)
            list.Clear();
    }

    /// <summary>An empty scratch list. Hooks switch other nodes, so several can be out at a time.</summary>
    public static List<Component> BorrowList() => SpareLists.TryPop(out var list) ? list : [];

    public static void GiveBack(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }

    private static HookList[] ListsFor(Type type)
    {
        bool Overrides(HookList list) =>
            type.GetMethod(
                list.Hook.ToString(),
                BindingFlags.Instance | BindingFlags.NonPublic
            )?.DeclaringType != typeof(Component);
        var waitsForStart = Overrides(Frame) || Overrides(PhysicsStep);
        return [.. All.Where(list => Overrides(list) || (list == FirstFrame && waitsForStart))];
    }
}
