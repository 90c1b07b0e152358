using System.Diagnostics;
using Nursery.Content;
using Nursery.Content.Assets;
using Nursery.Content.Scenes;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Preferences;
using Nursery.Platform.Services.RemoteConfig;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>
/// The real game, headless, started the way the window starts it, in a data folder that outlives
/// one start so that a second start can read what the first one saved.
/// </summary>
internal sealed class RealGame : IDisposable
{
    // The remote configuration answers from other threads; a start that takes longer than this is stuck.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public RealGame(string dataFolder, string? language = "es_ES.UTF-8", string? sceneAfterStartup = null, bool withoutRemoteConfig = false)
    {
        DataFolder = dataFolder;
        if (withoutRemoteConfig)
        {
            Game.Engine.AddModule(new LocalRemoteConfigService(dataFolder) { FailDependencyCheck = true });
        }

        Assets = GameContent.Install(Game.Engine, dataFolder, sceneAfterStartup);
        Assets.Family.UserData.SystemLanguage = () => language;
        Game.Engine.Scenes.LoadSceneAsync(GameContent.FirstScene);
    }

    public TestGame Game { get; } = new();

    public GameAssets Assets { get; }

    public string DataFolder { get; }

    public string ShownScene => Game.Engine.Scenes.ActiveScene.Name;

    public PreferenceStore Preferences => Game.Engine.GetModule<PreferenceStore>()!;

    /// <summary>A first start in <paramref name="dataFolder"/> that chooses the <paramref name="race"/> mother and saves her.</summary>
    public static void SaveMother(string dataFolder, Race race)
    {
        using var first = new RealGame(dataFolder);
        first.RunUntilShown(MainScene.Name);
        first.Assets.Family.UserData.SetMomRace(race);
        first.Assets.Family.UserData.Save();
    }

    /// <summary>Runs frames until the scene shows, failing when it does not within the patience.</summary>
    public void RunUntilShown(string scene) => RunUntil(() => ShownScene == scene, $"the scene {scene} to show (it shows {ShownScene})");

    public void RunUntil(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"Waited in vain for {what}.");
            Game.Frame();
            Thread.Sleep(1);
        }
    }

    public void Dispose() => Game.Dispose();
}
