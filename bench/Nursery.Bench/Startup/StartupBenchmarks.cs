using BenchmarkDotNet.Attributes;
using Nursery.Content;
using Nursery.Content.Scenes;
using Nursery.Platform;
using Nursery.Platform.Preferences;

namespace Nursery.Bench.Startup;

/// <summary>
/// The game's own start-up without a window: from a new engine, through the first scene's start-up
/// items (the saved family and the remote configuration, which answers from other threads), to the
/// end of the start screen's first frame. A first start makes and saves the family; a later start
/// reads it back.
/// </summary>
[MemoryDiagnoser]
public class StartupBenchmarks
{
    private const float FrameTime = 1f / 60f;

    private string _folder = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("nursery-bench-").FullName;
        StartToFirstFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark]
    public int FirstStart()
    {
        File.Delete(Path.Combine(_folder, PreferenceStore.DefaultFileName));
        File.Delete(Path.Combine(_folder, PreferenceStore.DefaultFileName + ".bak"));
        return StartToFirstFrame();
    }

    [Benchmark(Baseline = true)]
    public int LaterStart() => StartToFirstFrame();

    /// <summary>Frames it took; throws when the start screen never came.</summary>
    private int StartToFirstFrame()
    {
        using var engine = new Engine(3);
        GameContent.Start(engine, _folder);
        var frames = 0;
        while (engine.Scenes.ActiveScene.Name != MainScene.Name)
        {
            engine.Tick(FrameTime);
            if (++frames > 100_000)
            {
                throw new InvalidOperationException("The start screen never came.");
            }
        }

        engine.Tick(FrameTime);
        return frames + 1;
    }
}
