namespace Vesperine.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log, with the exception behind it if there was one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? Message : $"{Message}{Environment.NewLine}{Exception}";
}

/// <summary>Where the game reports; the host decides where that goes.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception exception, object? source = null) =>
        Written?.Invoke(new(LogLevel.Error, source is null ? exception.Message : $"{exception.Message} ({source})", exception));
}
