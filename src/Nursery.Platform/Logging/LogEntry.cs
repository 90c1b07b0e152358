namespace Nursery.Platform.Logging;

/// <summary>One line of the game's log, with the object it speaks about when there is one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, object? Context);
