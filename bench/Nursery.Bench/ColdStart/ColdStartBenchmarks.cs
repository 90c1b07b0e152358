using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Nursery.Bench.ColdStart;

/// <summary>
/// The game's cold start against a bare raylib program that opens the same window and draws one
/// frame, side by side in one run: each operation starts a new process and waits for it to end.
/// The game runs from its Release build with a fresh data folder (a first start, the family made
/// and saved) and quits once the start screen's first frame is drawn. Needs a display: run the
/// bench under <c>xvfb-run</c> on a machine without one.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 15)]
public class ColdStartBenchmarks
{
    private string _folder = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS())
        {
            throw new InvalidOperationException("The cold start needs a display: run the bench under xvfb-run.");
        }

        _folder = AppContext.BaseDirectory;
    }

    [Benchmark(Baseline = true)]
    public int BareRaylibWindow() => Run("Nursery.BareWindow.dll");

    [Benchmark]
    public int GameToFirstStartScreenFrame()
    {
        var data = Directory.CreateTempSubdirectory("nursery-cold-").FullName;
        try
        {
            return Run("Nursery.Desktop.dll", "--data-dir", data, "--quit-at-scene", "MainScene");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private int Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(_folder, program));
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} ended with {process.ExitCode}.");
        }

        return process.ExitCode;
    }
}
