using System.Globalization;
using Nursery.Platform.Logging;

namespace Nursery.Platform.Preferences;

public sealed partial class PreferenceStore
{
    /// <summary>
    /// Saves, then keeps a copy of the file beside it as <c>preferences.json.&lt;tag&gt;-&lt;time&gt;</c>
    /// (a number added when that name is taken), which is never read or replaced by the game: copied
    /// back over the file by hand, it brings that moment back. Answers the copy's path, or null when
    /// it could not be made (logged as an error).
    /// </summary>
    public string? KeepCopy(string tag)
    {
        ArgumentException.ThrowIfNullOrEmpty(tag);
        if (!Save())
        {
            Log.Error($"No copy of the preferences could be kept as '{tag}': they could not be saved first.");
            return null;
        }

        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var copy = $"{FilePath}.{tag}-{stamp}";
        for (var n = 2; File.Exists(copy); n++)
        {
            copy = $"{FilePath}.{tag}-{stamp}-{n}";
        }

        try
        {
            // A new name only: an existing file (or a link planted under that name) is never written through.
            using (var source = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.Read))
            using (var target = new FileStream(copy, OwnerOnly(FileMode.CreateNew)))
            {
                source.CopyTo(target);
                target.Flush(flushToDisk: true);
            }

            FolderFlush.Flush(Folder);
            return copy;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"No copy of the preferences could be kept as '{copy}': {ex.Message}");
            return null;
        }
    }

    private static FileStreamOptions OwnerOnly(FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return options;
    }
}
