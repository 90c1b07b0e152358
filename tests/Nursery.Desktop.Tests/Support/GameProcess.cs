/*
 * Runs the desktop program as a child process under the dotnet host, with DISPLAY set to the given
 * screen, and waits for it to end. The short Run overload only supplies a 120-second limit; the
 * long one does the work. A missing program or an overrun fails the test here, while a non-zero
 * exit code is handed back for the caller to judge.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Nursery.Desktop.Tests.Support;

/// <summary>Runs the real program, built next to the tests, on a (virtual) screen and gives its exit code and log.</summary>
public static class GameProcess
{
    public static (int ExitCode, string Log) Run(VirtualScreen screen, string workingFolder, ITestOutputHelper output, params string[] args) =>
        Run(screen, workingFolder, output, TimeSpan.FromSeconds(120), args);

    public static (int ExitCode, string Log) Run(VirtualScreen screen, string workingFolder, ITestOutputHelper output, TimeSpan patience, params string[] args)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Nursery.Desktop.dll");
        Assert.True(File.Exists(program), $"The program was not built next to the tests: {program}");
        var start = new ProcessStartInfo(DotnetHost(), [program, .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingFolder,
        };
        start.Environment["DISPLAY"] = screen.Display;

        using var process = Process.Start(start)!;
        // Both pipes are drained while the program runs; a pipe left unread could fill up, and the
        // program would then block on writing and not exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The program ({string.Join(' ', args)}) did not finish its frames within {patience.TotalSeconds:0} seconds.");
        }

        // Standard error follows the whole of standard output, so the log does not keep the order
        // in which lines of the two streams were written.
        var log = stdout.Result + stderr.Result;
        lock (output)
        {
            output.WriteLine(log);
        }

        return (process.ExitCode, log);
    }

    private static string DotnetHost()
    {
        var current = Environment.ProcessPath;
        if (current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet")
        {
            return current;
        }

        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}
