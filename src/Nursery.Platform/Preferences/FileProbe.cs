using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Nursery.Platform.Preferences;

/// <summary>
/// Tells what a path is before anything opens it: opening a named pipe for reading waits for a
/// writer for ever, and a device or a link leads outside the data folder. Linux is asked directly
/// (statx, whose record is laid out the same on every processor); Windows tells links and devices
/// by their attributes and has no pipes in folders; other systems fall back to what .NET tells,
/// which knows links and folders only.
/// </summary>
internal static partial class FileProbe
{
    private const int CurrentFolder = -100;
    private const int DoNotFollowLinks = 0x100;
    private const uint WantTypeAndSize = 0x1 | 0x200;
    private const int RecordSize = 256;
    private const int ModeOffset = 28;
    private const int SizeOffset = 40;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int TypeMask = 0xF000;

    public static (FileKind Kind, long Size) Probe(string path) =>
        OperatingSystem.IsLinux() ? ProbeLinux(path) : ProbePortable(path);

    private static (FileKind Kind, long Size) ProbeLinux(string path)
    {
        var record = new byte[RecordSize];
        if (Statx(CurrentFolder, path, DoNotFollowLinks, WantTypeAndSize, ref MemoryMarshal.GetArrayDataReference(record)) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error is NoSuchEntry or NotAFolder
                ? (FileKind.Missing, 0)
                : throw new IOException($"'{path}' could not be examined (error {error}).");
        }

        var mode = BinaryPrimitives.ReadUInt16LittleEndian(record.AsSpan(ModeOffset)) & TypeMask;
        var size = (long)BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(SizeOffset));
        var kind = mode switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Folder,
            0xA000 => FileKind.SymbolicLink,
            0x1000 => FileKind.NamedPipe,
            0xC000 => FileKind.Socket,
            _ => FileKind.Device,
        };
        return (kind, size);
    }

    private static (FileKind Kind, long Size) ProbePortable(string path)
    {
        var info = new FileInfo(path);
        if (!info.Exists && !Directory.Exists(path) && info.LinkTarget is null)
        {
            return (FileKind.Missing, 0);
        }

        var attributes = info.Attributes;
        if (attributes.HasFlag(FileAttributes.ReparsePoint) || info.LinkTarget is not null)
        {
            return (FileKind.SymbolicLink, 0);
        }

        if (attributes.HasFlag(FileAttributes.Directory))
        {
            return (FileKind.Folder, 0);
        }

        return attributes.HasFlag(FileAttributes.Device) ? (FileKind.Device, 0) : (FileKind.Regular, info.Length);
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, ref byte record);
}
