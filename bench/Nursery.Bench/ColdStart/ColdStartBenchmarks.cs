using System.Diagnostics;
using System.Runtime.InteropServices;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Nursery.Bench.ColdStart;

/// <summary>
/// The game's cold start against a bare raylib program that opens the same window and draws one
/// frame, side by side in one run: each operation starts a new process and ends when the process
/// says its first frame is drawn (the process is then stopped), so what is timed is process start
/// to first frame. The game starts with a fresh data folder (a first start, the family made and
/// saved) and its first frame is the start screen's. Both programs are measured built the same
/// way, just in time (the Release build) or native (a Release publish for this machine, made in
/// the setup). Needs a display: run the bench under <c>xvfb-run</c> on a machine without one.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 15)]
public class ColdStartBenchmarks
{
    private const string FirstFrameSaid = "first frame was drawn";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private string _bare = string.Empty;
    private string _game = string.Empty;
    private string? _published;

    [Params("just-in-time", "native")]
    public string Build { get; set; } = "just-in-time";

    [GlobalSetup]
    public void Setup()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS())
        {
            throw new InvalidOperationException("The cold start needs a display: run the bench under xvfb-run.");
        }

        if (Build == "native")
        {
            _published = Directory.CreateTempSubdirectory("nursery-native-").FullName;
            _bare = Publish("bench/Nursery.BareWindow", "bare");
            _game = Publish("src/Nursery.Desktop", "game");
        }
        else
        {
            _bare = Path.Combine(AppContext.BaseDirectory, "Nursery.BareWindow.dll");
            _game = Path.Combine(AppContext.BaseDirectory, "Nursery.Desktop.dll");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (_published is not null)
        {
            Directory.Delete(_published, recursive: true);
        }
    }

    [Benchmark(Baseline = true)]
    public void BareRaylibWindow() => RunToFirstFrame(_bare);

    [Benchmark]
    public void GameToFirstStartScreenFrame()
    {
        var data = Directory.CreateTempSubdirectory("nursery-cold-").FullName;
        try
        {
            RunToFirstFrame(_game, "--data-dir", data, "--quit-at-scene", "MainScene");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static void RunToFirstFrame(string program, params string[] arguments)
    {
        var dll = program.EndsWith(".dll", StringComparison.Ordinal);
        var start = new ProcessStartInfo(dll ? "dotnet" : program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (dll)
        {
            start.ArgumentList.Add(program);
        }

        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var drawn = new ManualResetEventSlim();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Watch(line.Data, drawn);
        process.ErrorDataReceived += (_, line) => Watch(line.Data, drawn);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var seen = drawn.Wait(Patience);
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        if (!seen)
        {
            throw new InvalidOperationException($"{program} did not draw its first frame within {Patience.TotalSeconds:F0} s.");
        }
    }

    private static void Watch(string? line, ManualResetEventSlim drawn)
    {
        if (line?.Contains(FirstFrameSaid, StringComparison.Ordinal) == true)
        {
            drawn.Set();
        }
    }

    // A Release publish for this machine, native since a machine kind is named; the program's path.
    private string Publish(string project, string name)
    {
        var output = Path.Combine(_published!, name);
        var root = RepositoryRoot();
        var publish = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, WorkingDirectory = root };
        foreach (var argument in new[] { "publish", Path.Combine(root, project), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "-o", output, "-nologo" })
        {
            publish.ArgumentList.Add(argument);
        }

        using var process = Process.Start(publish)!;
        var log = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"Publishing {project} failed:\n{log}");
        }

        var program = Directory.GetFiles(output).Single(f => Path.GetFileName(f) is "Nursery.Desktop" or "Nursery.BareWindow" or "Nursery.Desktop.exe" or "Nursery.BareWindow.exe");
        return program;
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Nursery.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("The repository (Nursery.slnx) was not found above the bench.");
    }
}
