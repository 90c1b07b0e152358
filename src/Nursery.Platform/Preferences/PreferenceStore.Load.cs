using System.Globalization;
using System.Text.Json;
using Nursery.Platform.Logging;

namespace Nursery.Platform.Preferences;

public sealed partial class PreferenceStore
{
    private void Load()
    {
        RemoveLeftTemporaryFiles();
        var problem = ReadStore(FilePath, out var values, out var kind);
        if (problem is null && values is not null)
        {
            Adopt(values);
            _mainFileIsGood = true;
            return;
        }

        if (problem is not null)
        {
            SetAside(FilePath, problem, kind);
        }

        var backupProblem = ReadStore(BackupPath, out var backupValues, out var backupKind);
        if (backupProblem is null && backupValues is null)
        {
            if (problem is not null)
            {
                Log.Warning("Preferences start empty: the file could not be read and there is no backup.");
            }

            return;
        }

        if (backupProblem is null)
        {
            Adopt(backupValues!);
            Log.Warning($"Preferences were restored from the backup '{BackupPath}'.");
            RestoredFromBackup = true;
            HasUnsavedChanges = true;
            return;
        }

        SetAside(BackupPath, backupProblem, backupKind);
        Log.Warning("Preferences start empty: neither the file nor its backup could be read.");
    }

    /// <summary>
    /// Reads a store file; null when it was read (its values in <paramref name="values"/>) or does not
    /// exist (no values), else what was wrong.
    /// </summary>
    private static string? ReadStore(string path, out Dictionary<string, PreferenceValue>? values, out FileKind kind)
    {
        values = null;
        if (!DataFile.TryRead(path, DataFile.SizeLimit, out var bytes, out var problem, out kind))
        {
            return problem;
        }

        if (bytes is null)
        {
            return null;
        }

        var read = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        try
        {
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
            // surrogate escape), the file counts as unreadable.
            return ex.Message;
        }

        values = read;
        return null;
    }

    private void Adopt(Dictionary<string, PreferenceValue> values)
    {
        _values.Clear();
        foreach (var (key, value) in values)
        {
            _values[key] = value;
        }
    }

    // A save killed halfway leaves its temporary files (their names are fresh each time, so they
    // would pile up); nothing but a save of this store makes names of that pattern.
    private void RemoveLeftTemporaryFiles()
    {
        try
        {
            if (!Directory.Exists(Folder))
            {
                return;
            }

            foreach (var path in Directory.EnumerateFiles(Folder, DataFile.FreshNamePattern(Path.GetFileName(FilePath))))
            {
                TryDelete(path);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Temporary preferences files in '{Folder}' could not be listed: {ex.Message}");
        }
    }

    private static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? bytes.AsMemory(3) : bytes;

    /// <summary>
    /// Moves a file that could not be read out of the way under a dated name, so that nothing is
    /// lost (a link or a pipe is moved itself, never what it leads to). A folder is left where it is.
    /// </summary>
    private static void SetAside(string path, string problem, FileKind kind)
    {
        if (kind == FileKind.Folder)
        {
            Log.Error($"Preferences file '{path}' could not be read ({problem}); it is left where it is.");
            return;
        }

        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (var n = 2; Path.Exists(aside); n++)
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
}
