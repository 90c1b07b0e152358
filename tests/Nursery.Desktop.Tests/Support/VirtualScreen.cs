using System.Diagnostics;

namespace Nursery.Desktop.Tests.Support;

/// <summary>
/// A display for window tests: the one the session already has, or an Xvfb server started for the
/// test on a free display number and stopped afterwards.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process? _server;

    private VirtualScreen(string display, Process? server)
    {
        Display = display;
        _server = server;
    }

    /// <summary>The value of DISPLAY for programs shown on this screen.</summary>
    public string Display { get; }

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static string? XvfbPath => FindOnPath("Xvfb");

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? UnavailableReason =>
        HasDisplay || XvfbPath is not null
            ? null
            : "Skipped: there is no DISPLAY and no Xvfb on the PATH to make one (apt-get install xvfb).";

    public static VirtualScreen Open()
    {
        if (HasDisplay)
        {
            return new VirtualScreen(Environment.GetEnvironmentVariable("DISPLAY")!, null);
        }

        // -displayfd makes the server pick a free display number itself and print it once it is ready.
        var server = Process.Start(new ProcessStartInfo(XvfbPath ?? "Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        }) ?? throw new InvalidOperationException("Xvfb could not be started.");
        server.ErrorDataReceived += static (_, _) => { };
        server.BeginErrorReadLine();

        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(20)) || !int.TryParse(line.Result, out var number))
        {
            Stop(server);
            throw new InvalidOperationException("Xvfb did not report a display number.");
        }

        return new VirtualScreen($":{number}", server);
    }

    public void Dispose()
    {
        if (_server is not null)
        {
            Stop(_server);
        }
    }

    private static void Stop(Process server)
    {
        try
        {
            if (!server.HasExited)
            {
                server.Kill();
                server.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
        }

        server.Dispose();
    }

    private static string? FindOnPath(string program)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator))
        {
            if (folder.Length > 0 && File.Exists(Path.Combine(folder, program)))
            {
                return Path.Combine(folder, program);
            }
        }

        return null;
    }
}
