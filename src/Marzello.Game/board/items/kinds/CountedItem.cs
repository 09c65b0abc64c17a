namespace Marzello.Game.Boards;

/// <summary>A kind whose number on the board the rules need to know.</summary>
/// <typeparam name="TSelf">The kind itself, which gives each kind a count of its own.</typeparam>
public abstract class CountedItem<TSelf> : Item
    where TSelf : CountedItem<TSelf>
{
    /// <summary>The active objects of the kind: also those that have burst but not yet left, and copies in flight.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "Design",
        "CA1000",
        Justification = "Read through the kind's own name."
    )]
    public static int m_Count => LiveCounts.Of(typeof(TSelf));

    protected override void OnEnable() => LiveCounts.Change(typeof(TSelf), +1);

    protected override void OnDisable()
    {
        base.OnDisable();
        LiveCounts.Change(typeof(TSelf), -1);
    }
}
