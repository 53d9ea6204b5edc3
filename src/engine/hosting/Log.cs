namespace Zephrin.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The application's log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Raised on the writer's thread, one entry at a time.</summary>
    public static event Action<LogEntry> Written
    {
        add => Current.Readers += value;
        remove => Current.Readers -= value;
    }

    /// <summary>How many errors have been logged since the boot.</summary>
    public static int ErrorCount => Current.Errors;

    private static State Current => BootScoped<State>.Value;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback; an exception is logged and the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        var log = Current;
        lock (log)
        {
            if (level == LogLevel.Error)
                log.Errors++;
            log.Readers?.Invoke(new LogEntry(level, message));
        }
    }

    private sealed class State
    {
        public Action<LogEntry>? Readers;
        public int Errors;
    }
}
