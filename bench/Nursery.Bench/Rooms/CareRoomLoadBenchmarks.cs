using BenchmarkDotNet.Attributes;
using Nursery.Content;
using Nursery.Content.Assets.States;
using Nursery.Platform;

namespace Nursery.Bench.Rooms;

/// <summary>
/// How long entering the care room takes, built from its file as the game does (the file read once
/// and kept), the saved twins seated with all their care. Each entry also clears the room before it.
/// </summary>
[MemoryDiagnoser]
public class CareRoomLoadBenchmarks
{
    private const string Room = StateAssets.BabiesRoomName;

    private Engine _engine = null!;
    private string _folder = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(1);
        _folder = Directory.CreateTempSubdirectory("nursery-bench-").FullName;
        GameContent.Install(_engine, _folder);
        Enter();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _engine.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void Built_from_its_file() => Enter();

    private void Enter()
    {
        _engine.Scenes.LoadSceneAsync(Room);
        _engine.Tick(1f / 60f);
        _engine.Tick(1f / 60f);
        if (_engine.Scenes.ActiveScene.Name != Room)
        {
            throw new InvalidOperationException($"The room {Room} did not load.");
        }
    }
}
