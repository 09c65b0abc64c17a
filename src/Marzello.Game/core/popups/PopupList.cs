using System.Reflection;

namespace Marzello.Game.Core;

/// <summary>The popups by number. Each is built, switched off, when it is first asked for.</summary>
public sealed class PopupList(Node parent)
{
    private static readonly Dictionary<int, (Type Class, IReadOnlyList<int> Numbers)> Declared = (
        from type in typeof(PopupList).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(BackClickPop))
        from entry in type.GetCustomAttributes<PopupAttribute>()
        from number in entry.Numbers
        select (number, (type, entry.Numbers))
    ).ToDictionary();

    private readonly Dictionary<int, BackClickPop> built = [];

    /// <summary>Every number that has a popup.</summary>
    public static IEnumerable<int> Numbers => Declared.Keys.Order();

    public IEnumerable<BackClickPop> Built => built.Values;

    /// <exception cref="InvalidOperationException">No popup has that number.</exception>
    public BackClickPop this[int number] => built.GetValueOrDefault(number) ?? Build(number);

    public bool Has(int number) => built.ContainsKey(number) || Declared.ContainsKey(number);

    /// <summary>Puts a popup at some numbers, in place of the one declared there.</summary>
    public void Put(BackClickPop popup, params IEnumerable<int> numbers)
    {
        popup.Hidden().Node.SetParent(parent);
        foreach (var number in numbers)
            built[number] = popup;
    }

    private BackClickPop Build(int number)
    {
        if (!Declared.TryGetValue(number, out var entry))
            throw new InvalidOperationException($"There is no popup {number}.");
        var popup = (BackClickPop)Activator.CreateInstance(entry.Class)!;
        Put(popup, entry.Numbers);
        return popup;
    }
}
