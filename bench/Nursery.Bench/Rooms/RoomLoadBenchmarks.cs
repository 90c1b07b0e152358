using BenchmarkDotNet.Attributes;
using Nursery.Content;
using Nursery.Content.Assets.States;
using Nursery.Content.Rooms;
using Nursery.Platform;
using Nursery.Platform.Rooms;

namespace Nursery.Bench.Rooms;

/// <summary>
/// How long entering the cravings room takes: built by hand as it used to be (the baseline), built
/// from its file as the game does (the file read once and kept), and with the file read and checked
/// afresh each time, as after every development reload. Each entry also clears the room before it.
/// </summary>
[MemoryDiagnoser]
public class RoomLoadBenchmarks
{
    private const string ByHand = "CravingsByHand";
    private const string Room = StateAssets.CravingsName;

    private Engine _engine = null!;
    private RoomFiles _files = null!;
    private string _folder = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(1);
        _folder = Directory.CreateTempSubdirectory("nursery-bench-").FullName;
        GameContent.Install(_engine, _folder);
        _engine.Scenes.Register(ByHand, HandBuiltCravings.Build);
        _files = _engine.GetModule<RoomFiles>()!;
        Enter(Room);
        Enter(ByHand);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _engine.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void Built_by_hand() => Enter(ByHand);

    [Benchmark]
    public void Built_from_its_file() => Enter(Room);

    [Benchmark]
    public void Read_checked_and_built_from_its_file()
    {
        _files.Reload();
        Enter(Room);
    }

    private void Enter(string room)
    {
        _engine.Scenes.LoadSceneAsync(room);
        _engine.Tick(1f / 60f);
        _engine.Tick(1f / 60f);
        if (_engine.Scenes.ActiveScene.Name != room)
        {
            throw new InvalidOperationException($"The room {room} did not load.");
        }
    }
}
