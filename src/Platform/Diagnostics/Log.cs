namespace Brakka.Platform.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The game's log. Sinks (console, file, tests) subscribe to <see cref="MessageLogged"/>.</summary>
public static class Log
{
    private static readonly object gate = new();

    /// <summary>Level, text and stack trace (empty unless an exception was logged).</summary>
    public static event Action<LogLevel, string, string>? MessageLogged;

    public static void Info(string message) => Write(LogLevel.Info, message, "");
    public static void Warning(string message) => Write(LogLevel.Warning, message, "");
    public static void Error(string message) => Write(LogLevel.Error, message, Environment.StackTrace);
    public static void Exception(Exception exception) => Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    private static void Write(LogLevel level, string message, string stackTrace)
    {
        Action<LogLevel, string, string>? handlers;
        lock (gate) handlers = MessageLogged;
        handlers?.Invoke(level, message, stackTrace);
    }
}
