namespace Delvora.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A fault in the game's own code or content, as opposed to trouble that it expects and survives.</summary>
    Error,
}

/// <summary>The running host's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs a callback so that its failure is logged and does not reach the caller.</summary>
    internal static void Guard(Action callback) => Guard(callback, static run => run());

    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (Host.CurrentOrNull is { LoggingEnabled: true } host)
            host.Options.LogSink?.Invoke(level, message);
    }
}
