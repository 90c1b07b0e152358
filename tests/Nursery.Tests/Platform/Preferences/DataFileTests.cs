/*
 * Exercises DataFile against real entries in a Linux file system: what it reads, what it refuses
 * and how it creates files and folders. MakeOdd turns a description such as "a folder" into a real
 * entry and returns its path; the refusal test reaches it through Make, which first writes a good
 * file for a link to point at. Pipes, links and permission bits are real, so the tests need mkfifo
 * and /dev/zero on the machine. The temporary folder belongs to a single test case, because xUnit
 * builds a new instance of the class for each case and calls Dispose after it.
 */
using System.Diagnostics;
using Nursery.Platform.Preferences;

namespace Nursery.Tests.Platform.Preferences;

/// <summary>Only regular files of a sane size are read; new files and folders are the owner's alone and never written through a link.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class DataFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-datafile-").FullName;

    /// <summary>
    /// The first text of a row is the key MakeOdd switches on, so a new row needs a matching case
    /// there. The size in the last row is 200 * 1024 * 1024 = 209,715,200 bytes, against a limit of
    /// 4 * 1024 * 1024 = 4,194,304.
    /// </summary>
    public static TheoryData<string, FileKind, string> OddPaths => new()
    {
        { "a named pipe", FileKind.NamedPipe, "it is a named pipe, not a regular file" },
        { "/dev/zero itself", FileKind.Device, "it is a device, not a regular file" },
        { "a link to /dev/zero", FileKind.SymbolicLink, "it is a symbolic link, not a regular file" },
        { "a link to a good file", FileKind.SymbolicLink, "it is a symbolic link, not a regular file" },
        { "a folder", FileKind.Folder, "it is a folder, not a regular file" },
        { "a file of 200 MB", FileKind.Regular, "it holds 209,715,200 bytes, more than the 4,194,304 a data file may hold" },
    };

    [Theory]
    [MemberData(nameof(OddPaths))]
    public void What_is_no_regular_file_of_a_sane_size_is_refused_without_being_read(string what, FileKind kind, string problem)
    {
        var path = Make(what);

        Assert.False(DataFile.TryRead(path, DataFile.SizeLimit, out var bytes, out var said, out var seen));

        Assert.Null(bytes);
        Assert.Equal((kind, problem), (seen, said));
    }

    [Fact]
    public void A_regular_file_is_read_whole_and_a_missing_one_is_no_problem()
    {
        var path = Path.Combine(_folder, "good.json");
        File.WriteAllText(path, "{\"a\":1}");

        Assert.True(DataFile.TryRead(path, DataFile.SizeLimit, out var bytes, out var problem, out var kind));
        Assert.Equal(("{\"a\":1}", null, FileKind.Regular), (System.Text.Encoding.UTF8.GetString(bytes!), problem, kind));
        // A missing file counts as success with null bytes, so a result of true does not promise
        // content; the kind tells the two apart.
        Assert.True(DataFile.TryRead(Path.Combine(_folder, "none.json"), DataFile.SizeLimit, out bytes, out problem, out kind));
        Assert.Equal((null, null, FileKind.Missing), (bytes, problem, kind));
    }

    [Fact]
    public void A_new_file_gets_a_fresh_name_for_its_owner_only_and_a_planted_link_is_never_written_through()
    {
        var outside = Path.Combine(Directory.CreateTempSubdirectory("nursery-outside-").FullName, "victim");
        File.WriteAllText(outside, "untouched");
        var basePath = Path.Combine(_folder, "preferences.json");
        // The link sits at a name that is easy to predict, the base path plus .tmp. Opening that
        // name for writing would change the victim's text, which is compared at the end.
        File.CreateSymbolicLink(basePath + ".tmp", outside);

        string first, second;
        using (var stream = DataFile.CreateNew(basePath, out first))
        {
            stream.Write("new"u8);
        }

        // The first file still exists here, so the second call with the same base path has to come
        // up with another name.
        using (DataFile.CreateNew(basePath, out second))
        {
        }

        Assert.NotEqual(first, second);
        Assert.Matches(@"preferences\.json\.[0-9a-f]{12}\.tmp$", first);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(first));
        Assert.Equal("untouched", File.ReadAllText(outside));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Fact]
    public void A_new_folder_is_for_its_owner_only_and_an_existing_one_is_left_as_it_is()
    {
        var made = Path.Combine(_folder, "nursery");
        DataFile.CreateFolder(made);
        // Others may now read the folder. If CreateFolder reset the mode of a folder it finds, the
        // OtherRead check below would fail.
        File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        DataFile.CreateFolder(_folder);

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(made));
        Assert.True(File.GetUnixFileMode(_folder).HasFlag(UnixFileMode.OtherRead));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Makes the odd entry named in the data folder (the device is the machine's own).</summary>
    internal static string MakeOdd(string folder, string name, string what, string? outside = null)
    {
        var path = Path.Combine(folder, name);
        switch (what)
        {
            case "a named pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                break;
            case "/dev/zero itself":
                // Nothing is made in the folder for this case, so the caller gets a path that lies
                // outside it.
                return "/dev/zero";
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to a good file":
                // Only this case needs a target from the caller; the others may leave it null.
                File.CreateSymbolicLink(path, outside ?? throw new ArgumentNullException(nameof(outside)));
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a file of 200 MB":
                using (var huge = File.Create(path))
                {
                    // Sparse: it takes no room on the disk, yet says it holds 200 MB.
                    huge.SetLength(200L * 1024 * 1024);
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(what), what, null);
        }

        return path;
    }

    private string Make(string what)
    {
        var good = Path.Combine(_folder, "good-outside.json");
        File.WriteAllText(good, "{\"a\":1}");
        return MakeOdd(_folder, "odd.json", what, good);
    }
}
