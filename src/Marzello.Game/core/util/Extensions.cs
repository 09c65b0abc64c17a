namespace Marzello.Game.Core;

/// <summary>Steps through an enumeration as a ring.</summary>
public static class Extensions
{
    /// <summary>The following member; the first after the last, or after a value that is no member.</summary>
    public static T Next<T>(this T src)
        where T : struct
    {
        var members = Members<T>();
        return members[(Array.IndexOf(members, src) + 1) % members.Length];
    }

    /// <summary>The preceding member; the last before the first, or before a value that is no member.</summary>
    public static T Before<T>(this T src)
        where T : struct
    {
        var members = Members<T>();
        var position = Array.IndexOf(members, src);
        return position > 0 ? members[position - 1] : members[^1];
    }

    private static T[] Members<T>() =>
        typeof(T).IsEnum
            ? (T[])Enum.GetValues(typeof(T))
            : throw new ArgumentException($"Argumnent {typeof(T).FullName} is not an Enum");
}
