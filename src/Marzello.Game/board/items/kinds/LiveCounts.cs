namespace Marzello.Game.Boards;

/// <summary>
/// How many objects of each counted kind of piece are active. They are kept here because the engine
/// cannot reset the static fields of a generic class.
/// </summary>
internal static class LiveCounts
{
    private static readonly Dictionary<Type, int> Counts = [];

    public static int Of(Type kind) => Counts.GetValueOrDefault(kind);

    public static void Change(Type kind, int by) => Counts[kind] = Of(kind) + by;
}
