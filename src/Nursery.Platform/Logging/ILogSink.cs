namespace Nursery.Platform.Logging;

/// <summary>Somewhere log entries go: the console, a file, a test's memory.</summary>
public interface ILogSink
{
    void Write(in LogEntry entry);
}
