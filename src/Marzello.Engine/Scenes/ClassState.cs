using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Marzello.Engine;

/// <summary>Marks class-wide state that a scene load leaves alone. A new run still resets it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class KeptAcrossScenesAttribute : Attribute;

/// <summary>
/// Resets the game's static fields. They are found by reflection rather than listed, so a new field cannot be
/// forgotten: a writable one gets its initial value back, and a collection that began empty is emptied.
/// </summary>
public static class ClassState
{
    private const BindingFlags StaticFields =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> Watched = [];
    private static readonly List<(bool Kept, Action Restore)> Fields = [];

    /// <summary>Notes the initial values; call it before any of the assembly's state has changed.</summary>
    public static void Watch(Assembly? game)
    {
        if (game is not null && Watched.Add(game))
            Watch(game.GetTypes());
    }

    /// <inheritdoc cref="Watch(Assembly)"/>
    public static void Watch(IEnumerable<Type> types)
    {
        foreach (var type in types.Where(IsHandWritten))
        foreach (var field in type.GetFields(StaticFields).Where(field => !field.IsLiteral))
            if (Restorer(field) is { } restore)
                Fields.Add((IsKept(type) || IsKept(field), restore));
    }

    internal static void Reset(bool newRun)
    {
        foreach (var (kept, restore) in Fields)
            if (newRun || !kept)
                restore();
    }

    private static bool IsHandWritten(Type type) =>
        !type.ContainsGenericParameters
        && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && !type.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute))
        && (type.DeclaringType is null || IsHandWritten(type.DeclaringType));

    private static bool IsKept(MemberInfo member) => member.IsDefined(typeof(KeptAcrossScenesAttribute));

    private static Action? Restorer(FieldInfo field)
    {
        var clear = field.FieldType.IsArray ? null : field.FieldType.GetMethod("Clear", Type.EmptyTypes);
        if (field.IsInitOnly && clear is null)
            return null;
        var initial = field.GetValue(null);
        var empties = clear is not null && initial is IEnumerable items && !items.Cast<object>().Any();
        return () =>
        {
            if (empties)
                clear?.Invoke(initial, null);
            if (!field.IsInitOnly)
                field.SetValue(null, initial is Array array ? array.Clone() : initial);
        };
    }
}
