/*
 * Copies an object graph by reflection: Process picks the way by runtime type, and CopyArray and
 * CopyFields call it again for what they hold. Strings and value types are returned as they are,
 * so a reference inside a struct stays shared with the source.
 */
using System.Reflection;

namespace Marzello.Game.Core;

/// <summary>Deep copies of plain records. Each class needs a parameterless constructor; cycles are not followed safely.</summary>
public static class Cloner
{
    private const BindingFlags AllFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static T DeepCopy<T>(T obj) =>
        (T)(Process(obj) ?? throw new ArgumentException("Object cannot be null"));

    public static object? Process(object? obj) =>
        obj switch
        {
            null or ValueType or string => obj,
            Array array => CopyArray(array),
            _ when obj.GetType().IsClass => CopyFields(obj),
            _ => throw new ArgumentException("Unknown type"),
        };

    private static Array CopyArray(Array source)
    {
        // Only one length is passed, so the source must be a one-dimensional array.
        var copy = Array.CreateInstanceFromArrayType(source.GetType(), source.Length);
        for (var i = 0; i < source.Length; i++)
            copy.SetValue(Process(source.GetValue(i)), i);
        return copy;
    }

    private static object CopyFields(object source)
    {
        var copy = Activator.CreateInstance(source.GetType())!;
        // GetFields leaves out private fields declared in a base class, so those keep what the
        // constructor gave them.
        foreach (var field in source.GetType().GetFields(AllFields))
        {
            if (field.GetValue(source) is { } value)
                field.SetValue(copy, Process(value));
        }
        return copy;
    }
}
