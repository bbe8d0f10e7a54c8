namespace Silverdust.Platform;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

public readonly record struct LogEntry(LogType Type, string Message, string StackTrace);

/// <summary>The game's log. Any thread may write to it, and listeners hear it on that thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogType.Log, message, ""));

    public static void Warning(string message) => Written?.Invoke(new(LogType.Warning, message, ""));

    public static void Error(string message) => Written?.Invoke(new(LogType.Error, message, Environment.StackTrace));

    public static void Exception(Exception failure) =>
        Written?.Invoke(new(LogType.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.ToString()));
}
