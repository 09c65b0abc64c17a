namespace Marzello.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The host's log. Tests and playtests count every error line as a failure.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback of the game, whose failure must not stop the frame.</summary>
    internal static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static action => action());
    }

    internal static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (Runtime.IsRunning)
            Runtime.Host.WriteLog(level, message);
        else if (level != LogLevel.Info)
            Console.Error.WriteLine(message);
    }
}
