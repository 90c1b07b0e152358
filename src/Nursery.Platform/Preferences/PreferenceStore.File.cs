using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Nursery.Platform.Logging;

namespace Nursery.Platform.Preferences;

public sealed partial class PreferenceStore
{
    // The file is read by people too (a parent, a developer): the saved document inside a value and
    // the babies' names stay legible instead of turning every quote and accent into \u escapes.
    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // True once the main file is known to hold a good store (read or written by us). Only then does
    // a save turn it into the backup; a damaged file that could not be moved aside never does.
    private bool _mainFileIsGood;

    // Set while saves fail, so that an unwritable folder is one error rather than one per save.
    private bool _saveFailing;

    public string TemporaryPath { get; }

    /// <summary>Told after each step of a save, so that a test can stop a save there as a kill would.</summary>
    internal Action<SaveStep>? StepDone { get; set; }

    /// <summary>
    /// Writes every value to the file without a moment when a kill or a power cut could leave no
    /// good copy: the new store goes to a temporary file in the same folder, flushed to the disk; a
    /// copy of the current good file replaces the backup in one rename; the temporary file is renamed
    /// over the file; the folder is flushed so the renames themselves reach the disk. A failure (a
    /// full disk, a read-only folder) leaves the old file as it was and returns false; the first
    /// failure in a row is logged as an error, and the save that works again says so.
    /// </summary>
    public bool Save()
    {
        if (!HasUnsavedChanges && _mainFileIsGood && File.Exists(FilePath))
        {
            return true;
        }

        try
        {
            Directory.CreateDirectory(Folder);
            WriteTemporaryFile();
            StepDone?.Invoke(SaveStep.TemporaryWritten);
            if (_mainFileIsGood && File.Exists(FilePath))
            {
                ReplaceBackupWithCopyOfFile();
                StepDone?.Invoke(SaveStep.BackupReplaced);
            }

            File.Move(TemporaryPath, FilePath, overwrite: true);
            StepDone?.Invoke(SaveStep.FileReplaced);
            FolderFlush.Flush(Folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (!_saveFailing)
            {
                Log.Error($"Preferences could not be saved to '{FilePath}': {ex.Message}. The game goes on with what it holds in memory and saves it all once it can.");
            }

            _saveFailing = true;
            TryDelete(TemporaryPath);
            return false;
        }

        if (_saveFailing)
        {
            Log.Info($"Preferences are saved to '{FilePath}' again.");
            _saveFailing = false;
        }

        _mainFileIsGood = true;
        HasUnsavedChanges = false;
        return true;
    }

    /// <summary>
    /// Gives the backup the content of the current good file through a flushed copy renamed over
    /// it, so the old backup stays whole until the new one is.
    /// </summary>
    private void ReplaceBackupWithCopyOfFile()
    {
        var copy = BackupPath + ".tmp";
        using (var source = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.Read))
        using (var target = new FileStream(copy, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            source.CopyTo(target);
            target.Flush(flushToDisk: true);
        }

        StepDone?.Invoke(SaveStep.BackupCopied);

        File.Move(copy, BackupPath, overwrite: true);
    }

    private void WriteTemporaryFile()
    {
        var keys = new string[_values.Count];
        _values.Keys.CopyTo(keys, 0);
        Array.Sort(keys, StringComparer.Ordinal);

        using var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None);
        using (var writer = new Utf8JsonWriter(stream, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var key in keys)
            {
                var value = _values[key];
                if (value.Text is { } text)
                {
                    writer.WriteString(key, text);
                }
                else if (value.Json is { } json)
                {
                    writer.WritePropertyName(key);
                    writer.WriteRawValue(json, skipInputValidation: true);
                }
                else
                {
                    writer.WriteNumber(key, value.Integer);
                }
            }

            writer.WriteEndObject();
        }

        stream.Flush(flushToDisk: true);
    }

    private void Load()
    {
        var problem = TryRead(FilePath);
        if (problem is null && File.Exists(FilePath))
        {
            _mainFileIsGood = true;
            return;
        }

        if (problem is not null)
        {
            SetAside(FilePath, problem);
        }

        if (!File.Exists(BackupPath))
        {
            if (problem is not null)
            {
                Log.Warning("Preferences start empty: the file could not be read and there is no backup.");
            }

            return;
        }

        var backupProblem = TryRead(BackupPath);
        if (backupProblem is null)
        {
            Log.Warning($"Preferences were restored from the backup '{BackupPath}'.");
            HasUnsavedChanges = true;
            return;
        }

        SetAside(BackupPath, backupProblem);
        Log.Warning("Preferences start empty: neither the file nor its backup could be read.");
    }

    /// <summary>Reads a store file into the values; null when it was read or does not exist, else what was wrong.</summary>
    private string? TryRead(string path)
    {
        // A folder in the file's place is read too, so that its error is logged instead of passing for no file.
        if (!File.Exists(path) && !Directory.Exists(path))
        {
            return null;
        }

        var read = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        try
        {
            var bytes = File.ReadAllBytes(path);
            using var document = JsonDocument.Parse(WithoutByteOrderMark(bytes));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return $"it holds a JSON {document.RootElement.ValueKind.ToString().ToLowerInvariant()}, not an object";
            }

            foreach (var member in document.RootElement.EnumerateObject())
            {
                read[member.Name] = member.Value.ValueKind switch
                {
                    JsonValueKind.String => new PreferenceValue(member.Value.GetString(), 0),
                    JsonValueKind.Number when member.Value.TryGetInt32(out var integer) => new PreferenceValue(null, integer),
                    _ => new PreferenceValue(null, 0, member.Value.GetRawText()),
                };
            }
        }
        catch (Exception ex)
        {
            // Whatever the reader throws (bad JSON, text that is no valid UTF-8 or holds a lone
            // surrogate escape, a file that vanished or is locked), the file counts as unreadable.
            return ex.Message;
        }

        _values.Clear();
        foreach (var (key, value) in read)
        {
            _values[key] = value;
        }

        return null;
    }

    private static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? bytes.AsMemory(3) : bytes;

    /// <summary>Moves a damaged file out of the way under a dated name, so that nothing is lost.</summary>
    private static void SetAside(string path, string problem)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = $"{path}.corrupt-{stamp}-{n}";
        }

        try
        {
            File.Move(path, aside);
            Log.Error($"Preferences file '{path}' could not be read ({problem}); it was moved to '{aside}'.");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences file '{path}' could not be read ({problem}) nor moved aside: {ex.Message}");
        }
    }

    private static void TryDelete(string path)
    {
        // A save that failed before writing anything (no folder, the folder a file) left nothing behind.
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Temporary preferences file '{path}' could not be removed: {ex.Message}");
        }
    }
}
