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

    public string TemporaryPath { get; }

    /// <summary>
    /// Writes every value to the file: first to a temporary file in the same folder, flushed to the
    /// disk, then renamed over the old file, which becomes the backup. A failure (a full disk, a
    /// read-only folder) is logged, leaves the old file as it was and returns false.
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
            if (_mainFileIsGood && File.Exists(FilePath))
            {
                File.Replace(TemporaryPath, FilePath, BackupPath, ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(TemporaryPath, FilePath, overwrite: true);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be saved to '{FilePath}': {ex.Message}");
            TryDelete(TemporaryPath);
            return false;
        }

        _mainFileIsGood = true;
        HasUnsavedChanges = false;
        return true;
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
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return $"it holds a JSON {document.RootElement.ValueKind.ToString().ToLowerInvariant()}, not an object";
            }

            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                {
                    read[member.Name] = new PreferenceValue(member.Value.GetString(), 0);
                }
                else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var integer))
                {
                    read[member.Name] = new PreferenceValue(null, integer);
                }
                else
                {
                    Log.Warning($"Preference '{member.Name}' in '{path}' is neither a text nor an integer and was skipped.");
                }
            }
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
        {
            return ex.Message;
        }

        _values.Clear();
        foreach (var (key, value) in read)
        {
            _values[key] = value;
        }

        return null;
    }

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
