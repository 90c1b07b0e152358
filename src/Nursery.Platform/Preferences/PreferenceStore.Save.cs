using System.Buffers;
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

    /// <summary>Told after each step of a save, so that a test can stop a save there as a kill would.</summary>
    internal Action<SaveStep>? StepDone { get; set; }

    /// <summary>True when the main file could not be read and the values came from the backup.</summary>
    public bool RestoredFromBackup { get; private set; }

    /// <summary>
    /// Writes every value to the file without a moment when a kill or a power cut could leave no
    /// good copy: the new store goes to a temporary file of a fresh name in the same folder, flushed
    /// to the disk; a copy of the current good file replaces the backup in one rename; the temporary
    /// file is renamed over the file; the folder is flushed so the renames themselves reach the disk.
    /// A failure (a full disk, a read-only folder, a store too large to be read back) leaves the old
    /// file as it was and returns false; the first failure in a row is logged as an error, and the
    /// save that works again says so. It never throws.
    /// </summary>
    public bool Save()
    {
        if (!HasUnsavedChanges && _mainFileIsGood && File.Exists(FilePath))
        {
            return true;
        }

        string? temporary = null;
        try
        {
            var content = Serialize();
            if (content.Length > DataFile.SizeLimit)
            {
                throw new IOException(string.Create(CultureInfo.InvariantCulture, $"the store would take {content.Length:N0} bytes, more than the {DataFile.SizeLimit:N0} a data file may hold"));
            }

            DataFile.CreateFolder(Folder);
            temporary = WriteTemporaryFile(content);
            StepDone?.Invoke(SaveStep.TemporaryWritten);
            if (_mainFileIsGood && File.Exists(FilePath))
            {
                ReplaceBackupWithCopyOfFile();
                StepDone?.Invoke(SaveStep.BackupReplaced);
            }

            File.Move(temporary, FilePath, overwrite: true);
            temporary = null;
            StepDone?.Invoke(SaveStep.FileReplaced);
            FolderFlush.Flush(Folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException or NotSupportedException)
        {
            // ArgumentException and the others: the JSON writer refusing a value (one too large, say).
            if (!_saveFailing)
            {
                Log.Error($"Preferences could not be saved to '{FilePath}': {ex.Message}. The game goes on with what it holds in memory and saves it all once it can.");
            }

            _saveFailing = true;
            if (temporary is not null)
            {
                TryDelete(temporary);
            }

            return false;
        }

        if (_saveFailing)
        {
            Log.Info($"Preferences are saved to '{FilePath}' again.");
            _saveFailing = false;
        }

        _mainFileIsGood = true;
        RestoredFromBackup = false;
        HasUnsavedChanges = false;
        return true;
    }

    /// <summary>
    /// Tells the store that what its file held could not be used (the saved family in it was
    /// damaged): the next save writes a new file without making that one the backup, so a backup
    /// that was good stays until a good file can take its place.
    /// </summary>
    public void KeepBackup() => _mainFileIsGood = false;

    /// <summary>
    /// The text under the key in the backup, for a value the file holds but the game could not use.
    /// None when the values already came from the backup, or the backup is missing, unreadable or
    /// holds no text there.
    /// </summary>
    public string? GetBackupString(string key)
    {
        if (RestoredFromBackup)
        {
            return null;
        }

        if (ReadStore(BackupPath, out var values, out _) is { } problem)
        {
            Log.Warning($"Preferences backup '{BackupPath}' could not be read ({problem}); it is left as it is.");
            return null;
        }

        if (values is null)
        {
            return null;
        }

        return values.TryGetValue(key, out var value) ? value.Text : null;
    }

    /// <summary>
    /// Gives the backup the content of the current good file through a flushed copy of a fresh name
    /// renamed over it, so the old backup stays whole until the new one is.
    /// </summary>
    private void ReplaceBackupWithCopyOfFile()
    {
        string copy;
        using (var source = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.Read))
        using (var target = DataFile.CreateNew(BackupPath, out copy))
        {
            try
            {
                source.CopyTo(target);
                target.Flush(flushToDisk: true);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                target.Dispose();
                TryDelete(copy);
                throw;
            }
        }

        StepDone?.Invoke(SaveStep.BackupCopied);
        try
        {
            File.Move(copy, BackupPath, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            TryDelete(copy);
            throw;
        }
    }

    private byte[] Serialize()
    {
        var keys = new string[_values.Count];
        _values.Keys.CopyTo(keys, 0);
        Array.Sort(keys, StringComparer.Ordinal);

        var buffer = new ArrayBufferWriter<byte>(4096);
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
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

        return buffer.WrittenSpan.ToArray();
    }

    private string WriteTemporaryFile(byte[] content)
    {
        string path;
        using (var stream = DataFile.CreateNew(FilePath, out path))
        {
            try
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
                return path;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                stream.Dispose();
                TryDelete(path);
                throw;
            }
        }
    }

    private static void TryDelete(string path)
    {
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
