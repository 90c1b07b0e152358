using BenchmarkDotNet.Attributes;
using Nursery.Content.Assets;
using Nursery.Game.Shell.UserData;
using Nursery.Platform;
using Nursery.Platform.Preferences;

namespace Nursery.Bench.UserData;

/// <summary>
/// The start and the save with a preference file of about 2 MB, half the most a data file may hold:
/// the family and, beside it, a large damaged copy kept aside under "config.unreadable". The start
/// reads the file (checked to be a regular file of a sane size first) and loads the family; the save
/// writes it all again through a fresh temporary file and turns the old one into the backup.
/// </summary>
[MemoryDiagnoser]
public class LargeStoreBenchmarks
{
    private const int KeptAsideLength = 2 * 1024 * 1024;

    private string _folder = string.Empty;
    private Engine _engine = null!;
    private TNS2UserDataAsset _userData = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("nursery-bench-large-").FullName;
        using var maker = new Engine(7);
        var store = new PreferenceStore(_folder);
        maker.AddModule(store);
        var userData = GameAssets.Of(maker).Family.UserData;
        userData.SystemLanguage = () => "es_ES.UTF-8";
        userData.Load();
        store.SetString(TNS2UserDataAsset.UnreadableConfigKey, "{\"selectedMom\":" + new string('9', KeptAsideLength));
        userData.Save();

        _engine = new Engine(7);
        _engine.AddModule(new PreferenceStore(_folder));
        _userData = GameAssets.Of(_engine).Family.UserData;
        _userData.SystemLanguage = () => "es_ES.UTF-8";
        _userData.Load();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _engine.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public int StartWithTheLargeFile()
    {
        using var engine = new Engine(7);
        engine.AddModule(new PreferenceStore(_folder));
        var userData = GameAssets.Of(engine).Family.UserData;
        userData.SystemLanguage = () => "es_ES.UTF-8";
        userData.Load();
        return userData.SaveData.motherDatas.Count;
    }

    /// <summary>The choice of mother changes every time, so that every save really writes and flushes the file.</summary>
    [Benchmark]
    public bool SaveTheLargeFile()
    {
        var live = _userData.SaveData;
        _userData.SetMomRace(live.selectedMom == Race.BLACK ? Race.RED : Race.BLACK);
        _userData.Save();
        return _engine.GetModule<PreferenceStore>()!.HasUnsavedChanges;
    }
}
