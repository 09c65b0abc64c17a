namespace Marzello.Game.Core;

/// <summary>Marks a pooled component whose pool <see cref="ObjectPool.Restore_All"/> leaves alone.</summary>
public interface IKeptBetweenStages;

/// <summary>
/// Hands out copies of templates and takes them back. A copy is free exactly while its own switch is off,
/// whoever turned it off.
/// </summary>
public sealed class ObjectPool : Component
{
    private readonly Dictionary<Template, List<Node>> objectPools = [];

    public static ObjectPool Instance { get; private set; } = null!;

    /// <summary>Every copy made so far, free or in use.</summary>
    public IEnumerable<Node> Copies => objectPools.Values.SelectMany(copies => copies);

    /// <summary>Makes copies ahead of need. False, and nothing made, without a template or when it has a pool.</summary>
    public bool CreatePool(Template? objToPool, int initialPoolSize)
    {
        if (objToPool is null || !objectPools.TryAdd(objToPool, []))
            return false;
        for (var i = 0; i < initialPoolSize; i++)
            AddCopy(objToPool);
        return true;
    }

    /// <summary>
    /// The first free copy, or a new one, switched on under <paramref name="parent"/>. It has the local
    /// transform it was last left with, so the caller places it.
    /// </summary>
    public Node GetObject(Template objToPool, Node? parent)
    {
        CreatePool(objToPool, 1);
        var copy = FirstFree(objectPools[objToPool]) ?? AddCopy(objToPool);
        copy.SetParent(parent);
        copy.SetActive(true);
        return copy;
    }

    /// <inheritdoc cref="GetObject"/>
    public T GetObject<T>(Template objToPool, Node? parent)
        where T : class => GetObject(objToPool, parent).Require<T>();

    /// <summary>Takes one copy back and resets its scale. Giving it back twice is harmless.</summary>
    public void Restore(Node objToPool)
    {
        Shelve(objToPool);
        objToPool.SetScale(1);
    }

    /// <summary>Takes back every copy of a template.</summary>
    public void Restore_Obj(Template objToPool)
    {
        if (objectPools.TryGetValue(objToPool, out var copies))
            Array.ForEach([.. copies], Shelve);
    }

    /// <summary>Switches off every copy but the board's cells, where it stands.</summary>
    public void Restore_All()
    {
        // A snapshot, because a copy's disable hook may take from a pool.
        foreach (var copy in Copies.ToList())
        {
            if (copy.ActiveSelf && copy.Get<IKeptBetweenStages>() is null)
                copy.SetActive(false);
        }
    }

    protected override void OnCreate() => Instance = this;

    private static Node? FirstFree(List<Node> copies)
    {
        for (var i = 0; i < copies.Count; i++)
        {
            if (copies[i].IsDestroyed)
                copies.RemoveAt(i--);
            else if (!copies[i].ActiveSelf)
                return copies[i];
        }
        return null;
    }

    private Node AddCopy(Template template)
    {
        var copy = template.Create();
        Shelve(copy);
        objectPools[template].Add(copy);
        return copy;
    }

    private void Shelve(Node copy)
    {
        copy.SetActive(false);
        copy.SetParent(Node);
    }
}
