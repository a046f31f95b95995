namespace Wordwren.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,

    /// <summary>A picture, clip or glyph that should have been there.</summary>
    Missing,
}

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace);

/// <summary>The engine's log. It keeps nothing: listeners decide where lines go.</summary>
public static class Log
{
    /// <summary>Lines logged on the main thread.</summary>
    public static event Action<LogEntry>? Logged;

    /// <summary>Every line, on the thread that logged it.</summary>
    public static event Action<LogEntry>? LoggedOnAnyThread;

    public static void Info(string message) => Write(new(LogKind.Info, message, ""));

    public static void Warning(string message) => Write(new(LogKind.Warning, message, ""));

    public static void Error(string message) => Write(new(LogKind.Error, message, ""));

    public static void Missing(string what) => Write(new(LogKind.Missing, "missing " + what, ""));

    /// <summary>A failure that nobody expected; tests fail on it. Expected failures are <see cref="Error"/> lines.</summary>
    public static void Exception(Exception exception) =>
        Write(new(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    internal static void Reset() => Logged = LoggedOnAnyThread = null;

    private static void Write(LogEntry entry)
    {
        LoggedOnAnyThread?.Invoke(entry);
        if (Runtime.IsMainThread)
        {
            Logged?.Invoke(entry);
        }
    }
}
