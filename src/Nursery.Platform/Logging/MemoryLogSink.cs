/*
 * Collects entries in arrival order under a lock and answers queries from a copy, so a reader can
 * enumerate while other threads write or clear.
 */
namespace Nursery.Platform.Logging;

/// <summary>Keeps log entries in memory so that tests can read the exact messages.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly Lock _gate = new();
    private readonly List<LogEntry> _entries = [];

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
            {
                return [.. _entries];
            }
        }
    }

    public void Write(in LogEntry entry)
    {
        lock (_gate)
        {
            _entries.Add(entry);
        }
    }

    public bool Contains(LogLevel level, string message) =>
        Entries.Any(e => e.Level == level && e.Message == message);

    /// <summary>
    /// The copy is taken when this is called, not when the result is enumerated, so entries written
    /// in between are missing.
    /// </summary>
    public IEnumerable<string> Messages(LogLevel level) =>
        Entries.Where(e => e.Level == level).Select(e => e.Message);

    public void Clear()
    {
        lock (_gate)
        {
            _entries.Clear();
        }
    }
}
