using System.Globalization;
using System.Security.Cryptography;

namespace Nursery.Platform.Preferences;

/// <summary>
/// How the game reads and makes files in its data folder, whatever the folder holds: only regular
/// files are read, never through a link, and never more than a save could hold; new files and the
/// folder are made for their owner alone (they hold the children's names), and a new file is made
/// under a fresh name that nothing can have prepared, so no link or existing file is ever written through.
/// </summary>
public static class DataFile
{
    /// <summary>
    /// The most a data file may hold: 4 MiB. A family with every garment unlocked and worn is about
    /// 6 KB and a store keeping a few damaged copies aside some tens of KB, so no real save comes near
    /// it; it bounds what a start reads (a huge or endless file is refused at once) and what a save writes.
    /// </summary>
    public const int SizeLimit = 4 * 1024 * 1024;

    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;
    private const int FreshNameAttempts = 8;

    /// <summary>
    /// Reads the file at the path when it is a regular file of at most <paramref name="limit"/>
    /// bytes. True with the bytes when read, true with none when there is nothing there; false with
    /// what was wrong (a folder, a link, a pipe, a device, too large, or the reader's own error) and
    /// what the path is, so that the caller can set it aside or leave it.
    /// </summary>
    public static bool TryRead(string path, int limit, out byte[]? bytes, out string? problem, out FileKind kind)
    {
        bytes = null;
        problem = null;
        try
        {
            (kind, var size) = FileProbe.Probe(path);
            switch (kind)
            {
                case FileKind.Missing:
                    return true;
                case FileKind.Regular when size > limit:
                    problem = TooLarge(size, limit);
                    return false;
                case FileKind.Regular:
                    bytes = ReadAtMost(path, limit);
                    if (bytes is null)
                    {
                        problem = string.Create(CultureInfo.InvariantCulture, $"it grew past the {limit:N0} bytes a data file may hold while being read");
                        return false;
                    }

                    return true;
                default:
                    problem = $"it is {Describe(kind)}, not a regular file";
                    return false;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            kind = FileKind.Regular;
            problem = ex.Message;
            return false;
        }
    }

    /// <summary>
    /// Makes a new, empty file beside <paramref name="basePath"/> under a fresh name
    /// (<c>name.random.tmp</c>), readable by its owner only. It is made exclusively, so an existing
    /// file or link of that name makes another name be tried rather than be written through.
    /// </summary>
    public static FileStream CreateNew(string basePath, out string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerFile;
        }

        for (var attempt = 1; ; attempt++)
        {
            path = FreshName(basePath);
            try
            {
                return new FileStream(path, options);
            }
            catch (IOException) when (attempt < FreshNameAttempts)
            {
                // A file or link of that name already there (or a passing failure): draw another name.
            }
        }
    }

    /// <summary>The pattern of the names <see cref="CreateNew"/> gives beside a file, for finding those a kill left.</summary>
    public static string FreshNamePattern(string fileName) => fileName + ".*.tmp";

    /// <summary>Makes the folder, readable by its owner only, unless it exists (then it is left as it is).</summary>
    public static void CreateFolder(string folder)
    {
        if (Directory.Exists(folder))
        {
            return;
        }

        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, OwnerFolder);
        }
    }

    private static string FreshName(string basePath) =>
        string.Create(CultureInfo.InvariantCulture, $"{basePath}.{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(6))}.tmp");

    // The size seen before opening may be old: a file that grows meanwhile is still cut off at the limit.
    private static byte[]? ReadAtMost(string path, int limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1, FileOptions.SequentialScan);
        var buffer = new byte[Math.Min(limit + 1L, Math.Max(stream.Length + 1, 4096))];
        var read = 0;
        while (true)
        {
            if (read == buffer.Length)
            {
                if (buffer.Length > limit)
                {
                    return null;
                }

                Array.Resize(ref buffer, (int)Math.Min(limit + 1L, buffer.Length * 2L));
            }

            var n = stream.Read(buffer, read, buffer.Length - read);
            if (n == 0)
            {
                break;
            }

            read += n;
        }

        Array.Resize(ref buffer, read);
        return buffer;
    }

    private static string TooLarge(long size, int limit) =>
        string.Create(CultureInfo.InvariantCulture, $"it holds {size:N0} bytes, more than the {limit:N0} a data file may hold");

    private static string Describe(FileKind kind) => kind switch
    {
        FileKind.Folder => "a folder",
        FileKind.SymbolicLink => "a symbolic link",
        FileKind.NamedPipe => "a named pipe",
        FileKind.Socket => "a socket",
        _ => "a device",
    };
}
