using Nursery.Content.Assets;
using Nursery.Content.Scenes.Common;
using Nursery.Game.Ads;
using Nursery.Game.Framework.Initialization;
using Nursery.Game.Framework.SystemEvents;
using Nursery.Game.Shell.Localization;
using Nursery.Game.Shell.Startup;
using Nursery.Game.Shell.States;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;

namespace Nursery.Content.Scenes;

/// <summary>
/// The first scene. It shows nothing of its own: the initialization handler runs the start-up items
/// (the saved family and the remote configuration side by side, since neither needs the other,
/// then the texts in the saved language, and the adverts once the remote values are in) and, once all have finished, loads the start screen. It also holds the game's state
/// handler, which lives on across every later scene.
/// </summary>
public static class Splash
{
    public const string Name = "Splash";

    /// <summary>The object with the game's state handler, kept across scene loads.</summary>
    public const string StatesObjectName = "States";

    /// <summary>
    /// Builds the scene. <paramref name="sceneAfterStartup"/> names a scene to go to once start-up
    /// has finished, for automation; none stays on the start screen.
    /// </summary>
    public static void Build(Scene scene, string? sceneAfterStartup)
    {
        var assets = GameAssets.Of(scene.Engine);
        var userData = assets.Family.UserData;
        var states = assets.States;

        var statesObject = scene.CreateObject(StatesObjectName);
        statesObject.AddComponent<KeptAcrossLoads>();
        var handler = statesObject.AddComponent<TNS2StatesHandler>();
        handler.startState = states.MainScene;
        handler.UserData = userData;
        handler.OnChangeStateEvt.Event = states.ChangeState;
        handler.LoadDelay = SceneCurtain.SlideSeconds;
        handler.adsScene = states.SceneAds;

        // Going home is never held up by an advert.
        handler.noAdsScenes.Add(states.MainScene.Scene);

        assets.Sounds.AddPlayers(scene);

        // Leaving a room takes its banner down; the next room shows it again if it has one.
        var adsLoader = AdvertLayer.Add(scene, assets);
        handler.OnBeginChangeStateUEvt.Add(adsLoader, static (l, _) => l.ToggleBanner(false));

        // A minimised window is the game sent away: its time stands still until it comes back.
        var systemEvents = scene.CreateObject("SystemEvents");
        systemEvents.AddComponent<KeptAcrossLoads>();
        var system = systemEvents.AddComponent<SystemEventsHandler>();
        system.FocusModeChangedEvt.Add(system, static (h, mode) => h.StopTimeWhileAway(mode));

        var startup = scene.CreateObject("Startup");
        var userConfig = new SceneObject("UserConfigInit", startup).AddComponent<UserConfigInit>();
        userConfig.UserData = userData;
        var remoteConfig = new SceneObject("RemoteConfigInit", startup).AddComponent<RemoteConfigInit>();
        remoteConfig.Config = userData;

        // The saved language is only known once the saved data is in.
        var localization = new SceneObject("LocalizationInit", startup).AddComponent<LocalizationInit>();
        localization.dependences.Add(userConfig);

        // The advertising identifiers come with the remote configuration.
        var ads = new SceneObject("AdsInit", startup).AddComponent<AdsInit>();
        ads._adsLoader = adsLoader;
        ads.dependences.Add(remoteConfig);

        var loader = startup.AddComponent<LoadInitialScene>();
        loader.sceneAsset = states.MainScene;
        var initialization = startup.AddComponent<InitializationHandler>();
        initialization.autorun = true;
        initialization.InitializationItems.AddRange([userConfig, remoteConfig, localization, ads]);

        // The first room change shows the splash advert when it has come by then; a jump straight
        // to a room for automation goes without one.
        if (sceneAfterStartup is null)
        {
            initialization.EndEvt.Add(adsLoader, static l => l.CacheInterstitial(Placement.SPLASH, false, null, null));
        }
        initialization.EndEvt.Add(loader, static l => l.FinishedInitialization());

        if (sceneAfterStartup is not null)
        {
            var jump = statesObject.AddComponent<SceneAfterStartup>();
            jump.sceneName = sceneAfterStartup;
            jump.firstScene = states.MainScene.Scene;
            jump.states.AddRange(states.All);
            jump.adsState = states.SceneAds;
            var caller = statesObject.AddComponent<StateGameEventCaller>();
            caller.Event = states.ChangeState;
            jump.caller = caller;
            initialization.EndEvt.Add(jump, static j => j.Go());
        }
    }
}
