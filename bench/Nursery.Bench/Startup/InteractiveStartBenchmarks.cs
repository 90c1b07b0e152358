using BenchmarkDotNet.Attributes;
using Nursery.Content;
using Nursery.Content.Scenes;
using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.StartScreen;
using Nursery.Platform;
using Nursery.Platform.Preferences;

namespace Nursery.Bench.Startup;

/// <summary>
/// From a new engine to the first frame of the start screen the player can answer, headless, with
/// 60 frames a second of game time. On a first start that is the age gate come to rest (it is asked
/// for a second after the screen shows and slides in for a second, so about 120 frames of the start
/// screen run first); on a later start the screen's first frame already answers.
/// </summary>
[MemoryDiagnoser]
public class InteractiveStartBenchmarks
{
    private const float FrameTime = 1f / 60f;

    private string _folder = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("nursery-bench-interactive-").FullName;
        var preferences = new PreferenceStore(_folder);
        preferences.SetInt(StartGame.ViewedTrackingKey, 1);
        preferences.Save();
        ToFirstInteractiveFrame(firstStart: false);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark]
    public int FirstStartToAgeGate() => ToFirstInteractiveFrame(firstStart: true);

    [Benchmark(Baseline = true)]
    public int LaterStartToStartScreen() => ToFirstInteractiveFrame(firstStart: false);

    /// <summary>Frames it took; throws when the start screen never answered.</summary>
    private int ToFirstInteractiveFrame(bool firstStart)
    {
        var folder = _folder;
        if (firstStart)
        {
            folder = Path.Combine(_folder, "first");
            Directory.CreateDirectory(folder);
            File.Delete(Path.Combine(folder, PreferenceStore.DefaultFileName));
            File.Delete(Path.Combine(folder, PreferenceStore.DefaultFileName + ".bak"));
        }

        using var engine = new Engine(3);
        GameContent.Start(engine, folder);
        var frames = 0;
        while (engine.Scenes.ActiveScene.Name != MainScene.Name)
        {
            Tick(engine, ref frames);
        }

        // The start screen's first frame: its buttons answer, and a later start's flow has run.
        Tick(engine, ref frames);
        while (firstStart && !AgeGateAtRest(engine))
        {
            Tick(engine, ref frames);
        }

        return frames;
    }

    private static void Tick(Engine engine, ref int frames)
    {
        engine.Tick(FrameTime);
        if (++frames > 100_000)
        {
            throw new InvalidOperationException("The start screen never answered.");
        }
    }

    private static bool AgeGateAtRest(Engine engine) =>
        engine.Scenes.ActiveScene.Find("PopUps")?.GetComponent<PopUpsManager>() is { IsBusy: false, CurrentPopUp: { } open } && open.name == "AgeGatePopUp";
}
