using Nursery.Content.Assets;
using Nursery.Content.Rooms;
using Nursery.Content.Scenes;
using Nursery.Game.Shell.Startup;
using Nursery.Game.Shell.UserData;
using Nursery.Platform;
using Nursery.Platform.Preferences;
using Nursery.Platform.Services.Ads;
using Nursery.Platform.Services.Analytics;
using Nursery.Platform.Services.RemoteConfig;

namespace Nursery.Content;

/// <summary>
/// Everything the game is made of, installed into an engine: the machinery it needs from this
/// machine (the preferences, the local remote configuration and the local adverts in the data folder,
/// the asset catalogue), its shared assets and its scenes. The window and the tests start the game the same way.
/// </summary>
public static class GameContent
{
    /// <summary>The preference key that says the first-start questions have been answered.</summary>
    public const string ViewedTrackingKey = "ViewedTracking";

    /// <summary>The scene the program loads first.</summary>
    public const string FirstScene = Splash.Name;

    /// <summary>
    /// Installs the game. Modules the host has already added are used as they are, so a test can
    /// bring its own. <paramref name="sceneAfterStartup"/> names a scene to go to once start-up has
    /// finished, for automation; none stays on the start screen.
    /// </summary>
    public static GameAssets Install(Engine engine, string dataFolder, string? sceneAfterStartup = null, string? roomFolder = null)
    {
        if (engine.GetModule<PreferenceStore>() is not { } preferences)
        {
            preferences = new PreferenceStore(dataFolder);
            engine.AddModule(preferences);
        }

        // The first-start answers are stored without a save of the user data; a kill right after
        // answering must not ask the questions again.
        preferences.SaveWhenSet(TNS2UserDataAsset.TrackingEnabledKey);
        preferences.SaveWhenSet(ViewedTrackingKey);

        if (engine.GetModule<IAnalyticsService>() is null)
        {
            engine.AddModule(new LocalAnalyticsService(dataFolder));
        }

        if (engine.GetModule<IRemoteConfigService>() is null)
        {
            engine.AddModule(new LocalRemoteConfigService(dataFolder));
        }

        if (engine.GetModule<IAdsService>() is null)
        {
            engine.AddModule(new LocalAdsService(dataFolder));
        }

        if (!string.IsNullOrEmpty(sceneAfterStartup) && engine.GetModule<SceneAskedAfterStartup>() is null)
        {
            engine.AddModule(new SceneAskedAfterStartup(sceneAfterStartup));
        }

        var assets = GameAssets.Of(engine);
        GameRooms.Install(engine, assets, roomFolder);
        return assets;
    }

    /// <summary>
    /// Starts, on a pool thread, the work a first frame would otherwise wait for (compiling the
    /// saved document's reader). The host calls it first thing, so it runs while the window opens.
    /// </summary>
    public static void PrepareInBackground() => ThreadPool.QueueUserWorkItem(static _ => SavedDataDocument.Prepare());

    /// <summary>Installs the game and starts loading its first scene.</summary>
    public static GameAssets Start(Engine engine, string dataFolder, string? sceneAfterStartup = null, string? roomFolder = null)
    {
        var assets = Install(engine, dataFolder, sceneAfterStartup, roomFolder);
        engine.Scenes.LoadSceneAsync(FirstScene);
        return assets;
    }

    /// <summary>
    /// Writes to disk what the preferences still hold in memory only (a mother chosen since the
    /// last save, say); the host calls it when the game quits. An unchanged store writes nothing.
    /// </summary>
    public static void Quit(Engine engine)
    {
        if (engine.GetModule<PreferenceStore>() is { HasUnsavedChanges: true } preferences)
        {
            preferences.Save();
        }
    }
}
