using System.Reflection;
using System.Runtime.CompilerServices;

namespace Marzello.Desktop;

/// <summary>
/// Compiles methods before they are first called. Left to the runtime, the first blast or the first popup stops
/// its frame for as long as its code takes to compile.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>Compiles the engine and the game on a thread of its own. It runs none of their code.</summary>
    public static Task Start() =>
        Task.Factory.StartNew(
            () =>
            {
                Compile(typeof(Runtime).Assembly);
                Compile(typeof(Game.Core.MarzelloGame).Assembly);
            },
            TaskCreationOptions.LongRunning
        );

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsSubclassOf(typeof(Delegate))))
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            if (!method.IsAbstract && !method.ContainsGenericParameters && !IsRarelyCalled(method))
                Compile(method.MethodHandle);
    }

    private static void Compile(RuntimeMethodHandle method)
    {
        // A virtual method, and so every routine, is passed over until it has an entry point.
        method.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method);
    }

    /// <summary>The members that the compiler writes for every record.</summary>
    private static bool IsRarelyCalled(MethodBase method) =>
        method.Name is "ToString" or "PrintMembers" or "Deconstruct" or "Equals" or "GetHashCode";
}
