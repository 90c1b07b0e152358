/*
 * Starts the real game on a virtual screen, waits until its log shows that startup has passed the
 * socket step, and looks for the runtime's socket file both while the game runs and after it is
 * killed. The temporary folder is private to the test, so the files found there come from this
 * game.
 */
using System.Diagnostics;
using Nursery.Desktop.Tests.Support;

namespace Nursery.Desktop.Tests;

/// <summary>
/// A running game offers the runtime's diagnostics socket to no one and leaves none behind when it
/// is killed, unless a developer asked for the port.
/// </summary>
public sealed class DiagnosticsPortTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the two cases never see each other's sockets.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-diagnostics-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowTheory]
    [InlineData(null, false)]
    [InlineData("1", true)]
    public async Task The_diagnostics_socket_is_gone_while_the_game_runs_unless_a_developer_asks_for_it(string? asked, bool kept)
    {
        using var screen = VirtualScreen.Open();
        var start = new ProcessStartInfo(DotnetHost(), [Path.Combine(AppContext.BaseDirectory, "Nursery.Desktop.dll"), "--data-dir", Path.Combine(_folder, "data"), "--frames", "100000"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = _folder,
        };
        start.Environment["DISPLAY"] = screen.Display;
        // On Unix the .NET runtime creates its diagnostics socket in TMPDIR.
        start.Environment["TMPDIR"] = _folder;
        // A value inherited from the shell running the tests would otherwise decide the null case.
        start.Environment.Remove("DOTNET_EnableDiagnostics");
        if (asked is not null)
        {
            start.Environment["DOTNET_EnableDiagnostics"] = asked;
        }

        using var process = Process.Start(start)!;
        try
        {
            // The data folder's line comes after the socket was dealt with.
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
            // Standard output is drained in the background, because a full pipe would block the
            // game before it logs the awaited line.
            var stdout = process.StandardOutput.ReadToEndAsync(patience.Token);
            while (await process.StandardError.ReadLineAsync(patience.Token) is { } line && !line.Contains("Saved data goes to", StringComparison.Ordinal))
            {
            }

            var sockets = Directory.GetFiles(_folder, $"dotnet-diagnostic-{process.Id}-*-socket");
            Assert.Equal(kept, sockets.Length == 1);
        }
        finally
        {
            // A killed process cannot tidy up, so a socket that still existed would stay behind
            // for the last assertion to find.
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
        }

        Assert.Equal(kept, Directory.GetFiles(_folder, "dotnet-diagnostic-*").Length > 0);
    }

    /// <summary>
    /// Reuses the dotnet host running the tests when there is one; otherwise the name is looked up
    /// on the PATH.
    /// </summary>
    private static string DotnetHost() =>
        Environment.ProcessPath is { } host && Path.GetFileNameWithoutExtension(host) == "dotnet" ? host : "dotnet";
}
