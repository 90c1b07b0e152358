using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Nursery.Content.Assets;
using Nursery.Game.Shell.UserData;
using Nursery.Platform;
using Nursery.Platform.Preferences;

namespace Nursery.Bench.UserData;

/// <summary>
/// What saving and loading the player's data costs. The document round trip through the game's
/// JSON (ordered members, merge into the live record, repair pass) against a plain serializer round
/// trip of the same record; and the whole save and load of the user data asset through the
/// preference file, flush to disk included.
/// </summary>
[MemoryDiagnoser]
public class UserDataSaveLoadBenchmarks
{
    private static readonly JsonSerializerOptions PlainOptions = new() { IncludeFields = true };

    private Engine _engine = null!;
    private string _folder = string.Empty;
    private TNS2UserDataAsset _userData = null!;
    private SavedData _live = null!;

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(7);
        _folder = Directory.CreateTempSubdirectory("nursery-bench-").FullName;
        _engine.AddModule(new PreferenceStore(_folder));
        _userData = GameAssets.Of(_engine).Family.UserData;
        _userData.SystemLanguage = () => "es_ES.UTF-8";
        _userData.Load();
        _live = _userData.SaveData;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _engine.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public SavedData PlainJsonRoundTrip()
    {
        var text = JsonSerializer.Serialize(_live, PlainOptions);
        return JsonSerializer.Deserialize<SavedData>(text, PlainOptions)!;
    }

    [Benchmark]
    public bool DocumentRoundTrip()
    {
        var text = SavedDataDocument.Write(_live)!;
        return SavedDataDocument.TryMerge(text, _live, out _);
    }

    /// <summary>The choice of mother changes every time, so that every save really writes and flushes the file.</summary>
    [Benchmark]
    public SavedData SaveToTheFileAndLoad()
    {
        _userData.SetMomRace(_live.selectedMom == Race.BLACK ? Race.RED : Race.BLACK);
        _userData.Save();
        _userData.Load();
        return _userData.SaveData;
    }
}
