namespace Nursery.Platform.Logging;

/// <summary>The one-line text form of a log entry shared by the console and file sinks.</summary>
public static class LogFormat
{
    public static string Line(in LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Debug => "DEBUG",
            LogLevel.Warning => "WARN ",
            LogLevel.Error => "ERROR",
            _ => "INFO ",
        };
        return entry.Context is null
            ? $"[{level}] {entry.Message}"
            : $"[{level}] {entry.Message} ({ContextName(entry.Context)})";
    }

    private static string ContextName(object context) => context switch
    {
        Objects.EngineObject engineObject => engineObject.Name,
        _ => context.GetType().Name,
    };
}
