/*
 * Turns the public methods of all concrete scripts of one kind into named runs, picks those whose
 * name matches a pattern, and performs them one after another. A run's faults go to the error
 * output, and the overall result is true only if something ran and nothing failed.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Marzello.Gallery;

/// <summary>Finds the public methods of every script of one kind, and runs each on a game of its own.</summary>
internal static partial class TourRunner
{
    /// <returns>Whether something matched, and ran without an exception or an error line.</returns>
    public static bool Run<TKind>(Studio studio, Regex pattern)
        where TKind : Script
    {
        // DeclaredOnly keeps public methods inherited from base classes, such as those of object,
        // from being taken for runs. Sorting by name makes the order independent of reflection.
        var all = typeof(TKind)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TKind)) && !type.IsAbstract)
            .SelectMany(type =>
                type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            )
            .OrderBy(NameOf)
            .ToList();
        var chosen = all.FindAll(method => pattern.IsMatch(NameOf(method)));
        // An empty pattern matches every name, so methods marked as on request are taken out here;
        // a pattern that is not empty can still select them.
        if (pattern.ToString().Length == 0)
            chosen.RemoveAll(method => method.IsDefined(typeof(OnRequestAttribute)));
        if (chosen.Count == 0)
            Console.Error.WriteLine($"Nothing matches. There are: {string.Join(' ', all.Select(NameOf))}");
        // Count goes through the whole list, so one failure does not stop the runs after it.
        var failed = chosen.Count(method => !Run(studio, method));
        return chosen.Count > 0 && failed == 0;
    }

    /// <summary>MapShots.GoldChest is "map_gold_chest".</summary>
    private static string NameOf(MethodInfo method) =>
        JsonNamingPolicy.SnakeCaseLower.ConvertName(
            KindSuffix().Replace(method.DeclaringType!.Name, "") + method.Name
        );

    private static bool Run(Studio studio, MethodInfo method)
    {
        // A new instance for each method keeps fields set by one run from reaching the next.
        var script = (Script)Activator.CreateInstance(method.DeclaringType!)!;
        var faults = script.Perform(studio, NameOf(method), method.CreateDelegate<Action>(script));
        // A fault found in several pictures of the same run is printed once.
        foreach (var fault in faults.Distinct())
            Console.Error.WriteLine($"{NameOf(method)}: {fault}");
        return faults.Count == 0;
    }

    [GeneratedRegex("(Shots|Bench)$")]
    private static partial Regex KindSuffix();
}
