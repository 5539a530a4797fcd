namespace Spider.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// One line of the log. It has an exception only when that ended a callback, which nobody meant to happen.
/// </summary>
public sealed record LogEntry(LogLevel Level, string Text, Exception? Unhandled = null);

/// <summary>The current scene's log.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    static void Write(LogLevel level, string text) => Scene.CurrentOrNone?.Edges.Log(new LogEntry(level, text));
}
