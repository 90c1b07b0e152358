namespace Nursery.Platform.Logging;

/// <summary>How serious a log entry is.</summary>
public enum LogLevel
{
    /// <summary>Detail for a developer, such as whole saved documents; the console leaves it out.</summary>
    Debug = -1,
    Info = 0,
    Warning = 1,
    Error = 2,
}
