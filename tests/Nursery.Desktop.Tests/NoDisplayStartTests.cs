/*
 * Starts the built program as a child process without a usable display and checks its exit code
 * and what it writes to standard error. One case removes DISPLAY, the other names a display that
 * cannot be reached, and each expects its own reason in the message.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Nursery.Desktop.Tests;

/// <summary>Started where no display can be reached, the program says so in one line and ends with an error code instead of crashing.</summary>
public sealed class NoDisplayStartTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-nodisplay-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":987", "the display ':987' could not be reached")]
    public async Task Without_a_display_the_start_says_so_in_one_line_and_ends_with_an_error_code(string? display, string why)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Nursery.Desktop.dll");
        var data = Path.Combine(_folder, "data");
        // Reuses the host running the tests when that is dotnet itself, otherwise the dotnet found
        // on PATH. The frame limit keeps the run short if a window does open.
        var start = new ProcessStartInfo(Environment.ProcessPath is { } host && Path.GetFileNameWithoutExtension(host) == "dotnet" ? host : "dotnet", [program, "--data-dir", data, "--frames", "5"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = _folder,
        };
        // A desktop session's Wayland variable would be inherited and could offer the child
        // another display.
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display is null)
        {
            start.Environment.Remove("DISPLAY");
        }
        else
        {
            start.Environment["DISPLAY"] = display;
        }

        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        // A start that hangs cancels this wait after 60 seconds, and the exception fails the test.
        await process.WaitForExitAsync(patience.Token);
        var errors = await stderr;
        output.WriteLine(await stdout + errors);

        Assert.Equal(3, process.ExitCode);
        // The data folder's line comes first, as at every start; then the one line that says what is wrong.
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => !l.StartsWith("[INFO ]", StringComparison.Ordinal));
        Assert.StartsWith($"No display could be opened ({why}).", line, StringComparison.Ordinal);
        Assert.Contains("xvfb-run", line, StringComparison.Ordinal);
    }
}
