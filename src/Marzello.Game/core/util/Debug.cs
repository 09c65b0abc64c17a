using System.Diagnostics;

namespace Marzello.Game.Core;

/// <summary>The game's logging front. It adds nothing to a line; tests count every error line as a failure.</summary>
public static class Debug
{
    private const float DebugLineWidth = 0.02f;

    public static bool isDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public static void Log(object? message, object? context = null) =>
        Engine.Log.Info(Line(message, context));

    public static void LogWarning(object? message, object? context = null) =>
        Engine.Log.Warning(Line(message, context));

    public static void LogError(object? message, object? context = null) =>
        Engine.Log.Error(Line(message, context));

    public static void LogException(Exception exception) => Engine.Log.Exception(exception);

    public static void Assert(bool condition)
    {
        if (!condition)
            throw new InvalidOperationException("An assertion failed.");
    }

    /// <summary>Stops in the debugger, when one is attached.</summary>
    public static void Break()
    {
        if (Debugger.IsAttached)
            Debugger.Break();
    }

    private static string Line(object? message, object? context) =>
        context is null ? $"{message}" : $"{message} ({context})";
}
