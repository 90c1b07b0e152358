/*
 * Opens the file once at construction and keeps one writer under a lock; a null writer, left by a
 * failed open, a failed write or disposal, makes later writes do nothing.
 */
namespace Nursery.Platform.Logging;

/// <summary>Appends log entries to a text file; a file that cannot be written is given up quietly.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly Lock _gate = new();
    private StreamWriter? _writer;

    public FileLogSink(string path)
    {
        try
        {
            // StreamWriter creates a missing file but not a missing folder, so the folder must
            // come first.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            _writer = new StreamWriter(path, append: true) { AutoFlush = true };
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[WARN ] The log file {path} cannot be written: {ex.Message}");
        }
    }

    public void Write(in LogEntry entry)
    {
        lock (_gate)
        {
            try
            {
                _writer?.WriteLine($"{DateTime.UtcNow:O} {LogFormat.Line(entry)}");
            }
            catch (IOException)
            {
                // From here on entries are dropped; opening is not retried.
                _writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }
}
