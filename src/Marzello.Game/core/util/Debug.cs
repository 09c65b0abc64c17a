using System.Diagnostics;

namespace Marzello.Game.Core;

/// <summary>The game's logging front. It adds nothing to a line; tests count every error line as a failure.</summary>
public static class Debug
{
    private const float DebugLineWidth = 0.02f;
    private const float Foremost = -100;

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

    /// <summary>In a debug build, shows a line in the board's world; without the depth test, in front of everything there.</summary>
    public static void DrawLine(
        Vector3 start,
        Vector3 end,
        Color color,
        float duration = 0,
        bool depthTest = true
    )
    {
        if (!isDebugBuild || GameManager.Instance is not { } game)
            return;
        var line = new LineRenderer(DebugLineWidth) { Color = color, Points = { start.XY(), end.XY() } };
        line.At(0, 0, depthTest ? start.Z : Foremost).Node.DrawnBy = game.MatchCamera;
        Scene.Add(line).CallLater(duration, line.Node.Destroy);
    }

    /// <inheritdoc cref="DrawLine"/>
    public static void DrawRay(
        Vector3 start,
        Vector3 dir,
        Color color,
        float duration = 0,
        bool depthTest = true
    ) => DrawLine(start, start + dir, color, duration, depthTest);

    private static string Line(object? message, object? context) =>
        context is null ? $"{message}" : $"{message} ({context})";
}
