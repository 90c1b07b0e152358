/*
 * Runs the packaging script under /bin/sh with the home folder redirected into a temporary folder,
 * then checks the installed files and starts the installed program on a virtual screen. One
 * environment dictionary serves both runs: it begins with HOME and XDG_DATA_HOME, and gains
 * DISPLAY and, where known, DOTNET_ROOT before the second. Both processes go through Run, whose
 * log becomes the failure message. The install has to come first, as the second run starts the
 * binary it put in place.
 */
using System.Diagnostics;
using Nursery.Desktop.Tests.Support;

namespace Nursery.Desktop.Tests;

/// <summary>The Linux install script run on the built program into a throw-away home, and the program started from there.</summary>
public sealed class InstallTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-install-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static string Script()
    {
        // Climbs from the test binaries towards the file system root, whose Parent is null, so
        // neither the depth of the build output nor the current folder matters.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var script = Path.Combine(folder.FullName, "packaging", "linux", "install.sh");
            if (File.Exists(script))
            {
                return script;
            }
        }

        Assert.Fail("No packaging/linux/install.sh above the tests.");
        return string.Empty;
    }

    private static (int ExitCode, string Log) Run(string file, string workingFolder, IReadOnlyList<string> args, IReadOnlyDictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(file, args)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingFolder,
        };
        foreach (var (name, value) in environment)
        {
            // The child's environment starts as a copy of this process's, so these entries
            // override single variables and the rest, such as PATH, is inherited.
            start.Environment[name] = value;
        }

        using var process = Process.Start(start)!;
        // Both pipes are drained while the child runs: if one filled up unread, the child would
        // block on writing and never exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{file} did not finish within 90 seconds.");
        }

        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    [WindowFact]
    public void The_install_script_puts_the_program_its_icon_and_a_menu_entry_in_place_and_the_program_runs_from_any_folder()
    {
        // On other systems the test returns early and counts as passed.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var home = Path.Combine(_folder, "home");
        var dataHome = Path.Combine(home, ".local", "share");
        var environment = new Dictionary<string, string> { ["HOME"] = home, ["XDG_DATA_HOME"] = dataHome };
        var (exitCode, log) = Run("/bin/sh", _folder, [Script(), AppContext.BaseDirectory], environment);
        Assert.True(exitCode == 0, log);

        var program = Path.Combine(dataHome, "nursery", "Nursery.Desktop");
        var entry = File.ReadAllLines(Path.Combine(dataHome, "applications", "nursery.desktop"));
        Assert.Equal("[Desktop Entry]", entry[0]);
        Assert.Contains($"Exec=\"{program}\"", entry);
        Assert.Contains("Icon=nursery", entry);
        Assert.Contains("Type=Application", entry);
        Assert.Equal((256, 256), PngFile.ReadSize(Path.Combine(dataHome, "icons", "hicolor", "256x256", "apps", "nursery.png")));

        // Started from the root folder, far from where it lives, it finds everything it needs.
        using var screen = VirtualScreen.Open();
        var shot = Path.Combine(_folder, "title.png");
        environment["DISPLAY"] = screen.Display;
        if (Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { } host)
        {
            // The installed program needs a .NET runtime; the folder of the dotnet host running
            // the tests tells it where one is.
            environment["DOTNET_ROOT"] = Path.GetDirectoryName(host)!;
        }

        var (ran, played) = Run(program, "/", ["--frames", "20", "--screenshot", shot, "--data-dir", Path.Combine(_folder, "data")], environment);
        Assert.True(ran == 0, played);
        Assert.DoesNotContain("[ERROR]", played, StringComparison.Ordinal);
        Assert.Equal((1920, 1080), PngFile.ReadSize(shot));
    }
}
