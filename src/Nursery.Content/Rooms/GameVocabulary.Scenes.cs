/*
 * Registers the words for scene changes and for the start-up scene. A room names its start-up
 * items and what each waits for; "initialization" collects and runs them and offers an end list,
 * where a room can put "handOver" or "loadFirstScene". State changes go through one event,
 * assets.States.ChangeState, given both to the callers here and to the states handler. StartUpItem
 * registers an item with simple set-up, After fills in its dependences once other objects can be
 * looked up, and ItemOn finds the item on an object, or warns and gives null.
 */
using Nursery.Content.Assets;
using Nursery.Content.Scenes.Common;
using Nursery.Game.Ads;
using Nursery.Game.Framework.Initialization;
using Nursery.Game.Framework.SystemEvents;
using Nursery.Game.Shell.Localization;
using Nursery.Game.Shell.Startup;
using Nursery.Game.Shell.States;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Rooms;
using Nursery.Platform.Scenes;

namespace Nursery.Content.Rooms;

public static partial class GameVocabulary
{
    private static void AddScenes(RoomVocabulary vocabulary, RoomNames names, GameAssets assets)
    {
        var state = names.Asset<StateIDAsset>("state");

        // The advert scene's passage: it asks for an interstitial from the game's ads loader, then
        // for the state the player wanted.
        vocabulary.Add(new RoomPart(
            "adsTransition",
            Settings(),
            (obj, _, _) =>
            {
                // Gives the passage its way to ask for a state, on the same event the
                // "statesHandler" part is bound to.
                obj.AddComponent<StateGameEventCaller>().Event = assets.States.ChangeState;
                var transition = obj.AddComponent<StateAdsTransition>();
                transition.dataAsset = assets.Family.UserData;
                // Instance is read once, as the part is built: the transition is given whatever
                // loader it holds at that moment.
                transition.Interstitials = AdsLoader.Instance;
            },
            typeof(StateGameEventCaller),
            typeof(StateAdsTransition)));

        AddStartUp(vocabulary, state, assets);
    }

    // The start-up scene's words: what lives on across every later scene and the start-up items.
    private static void AddStartUp(RoomVocabulary vocabulary, RoomValueKind state, GameAssets assets)
    {
        vocabulary.Add(new RoomPart("keptAcrossLoads", Settings(), static (obj, _, _) => obj.AddComponent<KeptAcrossLoads>(), typeof(KeptAcrossLoads)));

        // The game's state handler: "start" is the state of the first scene, "adverts" the advert
        // scene passed between two rooms, except on the way to the scenes of "noAdverts".
        vocabulary.Add(new RoomPart(
            "statesHandler",
            Settings(("start", state), ("adverts", state), ("noAdverts", RoomValueKind.ListOf(state))),
            (obj, set, _) =>
            {
                var handler = obj.AddComponent<TNS2StatesHandler>();
                handler.startState = set.Get<StateIDAsset>("start");
                handler.UserData = assets.Family.UserData;
                handler.OnChangeStateEvt.Event = assets.States.ChangeState;
                // The wait before loading is the curtain's own slide time, so that the curtain can
                // cover the room before the scene changes; a new slide time carries over here by
                // itself.
                handler.LoadDelay = SceneCurtain.SlideSeconds;
                handler.adsScene = set.Get<StateIDAsset?>("adverts", null);
                foreach (var free in set.List<StateIDAsset>("noAdverts"))
                {
                    // The list holds scene names, not states, so two states that share a scene are
                    // both free of adverts.
                    handler.noAdsScenes.Add(free.Scene);
                }
            },
            typeof(TNS2StatesHandler))
        { Required = Needs("start") });
        vocabulary.Add(RoomList.Of<TNS2StatesHandler>("OnBeginChangeStateUEvt", static h => h.OnBeginChangeStateUEvt));

        // What start-up hands over to once it has finished: the scene asked for by the host, or the
        // splash advert from the ads loader on "adverts" and the first scene, "first".
        vocabulary.Add(new RoomPart(
            "afterStartup",
            Settings(("first", state), ("adverts", RoomValueKind.ObjectName)),
            (obj, set, build) =>
            {
                var jump = obj.AddComponent<SceneAfterStartup>();
                // With no such module, or one that names no scene, this is an empty string rather
                // than null.
                jump.sceneName = build.Engine.GetModule<SceneAskedAfterStartup>()?.Scene ?? string.Empty;
                jump.firstScene = set.Get<StateIDAsset>("first").Scene;
                jump.states.AddRange(assets.States.All);
                jump.adsState = assets.States.SceneAds;
                var caller = obj.AddComponent<StateGameEventCaller>();
                caller.Event = assets.States.ChangeState;
                jump.caller = caller;
                // The setting is optional: without it, jump.adverts is left as it is.
                if (set.Has("adverts"))
                {
                    var adverts = set.Get<RoomObjectName>("adverts");
                    build.Later(() => jump.adverts = build.Object(adverts).GetComponent<AdsLoader>());
                }
            },
            typeof(SceneAfterStartup),
            typeof(StateGameEventCaller))
        { Required = Needs("first") });
        vocabulary.Add(RoomResponse.Of<SceneAfterStartup>("handOver", static j => j.Go()));

        vocabulary.Add(new RoomTemplate("soundPlayers", Settings(), placing => assets.Sounds.AddPlayers(placing.Scene)));

        vocabulary.Add(new RoomTemplate("adverts", Settings(), placing => AdvertLayer.Add(placing.Scene, assets).SceneObject, typeof(AdsLoader)));
        vocabulary.Add(RoomResponse.Of<AdsLoader>("hideBanner", static l => l.ToggleBanner(false)));

        // A minimised window is the game sent away: its time stands still until it comes back.
        vocabulary.Add(new RoomPart(
            "systemEvents",
            Settings(),
            static (obj, _, _) =>
            {
                var system = obj.AddComponent<SystemEventsHandler>();
                // The component listens to its own event. The mode is passed on at each change,
                // and StopTimeWhileAway has to tell going away from coming back.
                system.FocusModeChangedEvt.Add(system, static (h, mode) => h.StopTimeWhileAway(mode));
            },
            typeof(SystemEventsHandler)));

        vocabulary.Add(new RoomPart("loadInitialScene", Settings(("state", state)), static (obj, set, _) => obj.AddComponent<LoadInitialScene>().sceneAsset = set.Get<StateIDAsset>("state"), typeof(LoadInitialScene)) { Required = Needs("state") });
        vocabulary.Add(RoomResponse.Of<LoadInitialScene>("loadFirstScene", static l => l.FinishedInitialization()));

        // Runs the start-up items on the objects of "items" at once; its end list follows the last.
        vocabulary.Add(new RoomPart(
            "initialization",
            Settings(("items", RoomValueKind.ListOf(RoomValueKind.ObjectName))),
            static (obj, set, build) =>
            {
                var initialization = obj.AddComponent<InitializationHandler>();
                initialization.autorun = true;
                var items = set.List<RoomObjectName>("items");
                build.Later(() =>
                {
                    foreach (var item in items)
                    {
                        // The list keeps the order of "items". An object without a start-up item
                        // is skipped with a warning, and the rest still go in.
                        if (ItemOn(build.Object(item), obj) is { } found)
                        {
                            initialization.InitializationItems.Add(found);
                        }
                    }
                });
            },
            typeof(InitializationHandler))
        { Required = Needs("items") });
        vocabulary.Add(RoomList.Of<InitializationHandler>("EndEvt", static h => h.EndEvt));

        // The start-up items; each starts once the items on the objects of "after" have finished.
        StartUpItem<UserConfigInit>(vocabulary, "userConfigInit", i => i.UserData = assets.Family.UserData);
        // This is the same asset that userConfigInit is given. The order of registration sets no
        // order of running; if one must come first, the other has to name its object in "after".
        StartUpItem<RemoteConfigInit>(vocabulary, "remoteConfigInit", i => i.Config = assets.Family.UserData);
        StartUpItem<LocalizationInit>(vocabulary, "localizationInit", static _ => { });
        vocabulary.Add(new RoomPart(
            "adsInit",
            Settings(("adverts", RoomValueKind.ObjectName), ("after", RoomValueKind.ListOf(RoomValueKind.ObjectName))),
            static (obj, set, build) =>
            {
                // Written out rather than made by StartUpItem, whose set-up step sees only the
                // item: the loader is on another object of the room and has to be looked up later
                // by name.
                var ads = obj.AddComponent<AdsInit>();
                var adverts = set.Get<RoomObjectName>("adverts");
                build.Later(() => ads._adsLoader = build.Object(adverts).GetComponent<AdsLoader>());
                After(ads, set, build);
            },
            typeof(AdsInit))
        { Required = Needs("adverts") });
    }

    /// <summary>
    /// Registers a part called name that adds a T, sets it up and ties it to the items it waits
    /// for. setUp is kept and runs anew each time a room builds the part, so it should only fill in
    /// the item it is given.
    /// </summary>
    private static void StartUpItem<T>(RoomVocabulary vocabulary, string name, Action<T> setUp)
        where T : InitWrapperItemBase, new()
    {
        vocabulary.Add(new RoomPart(
            name,
            Settings(("after", RoomValueKind.ListOf(RoomValueKind.ObjectName))),
            (obj, set, build) =>
            {
                var item = obj.AddComponent<T>();
                setUp(item);
                After(item, set, build);
            },
            typeof(T)));
    }

    /// <summary>
    /// Reads the names now and looks up their objects in the later step. If "after" names three
    /// objects and one carries no start-up item, dependences gets two entries and the third only a
    /// warning, so the item does not wait for it.
    /// </summary>
    private static void After(InitWrapperItemBase item, RoomSettings set, RoomBuild build)
    {
        var after = set.List<RoomObjectName>("after");
        build.Later(() =>
        {
            foreach (var name in after)
            {
                if (ItemOn(build.Object(name), item.SceneObject) is { } found)
                {
                    item.dependences.Add(found);
                }
            }
        });
    }

    /// <summary>
    /// Searches by the base class, so start-up items of different types are found alike. Null means
    /// the object has none, and both callers then leave it out. The object passed as by is the one
    /// whose settings named it, and serves only the warning.
    /// </summary>
    private static InitWrapperItemBase? ItemOn(SceneObject named, SceneObject by)
    {
        var item = named.GetComponent<InitWrapperItemBase>();
        if (item is null)
        {
            Log.Warning($"'{by.Name}' waits for '{named.Name}', which is no start-up item; it is left out", by);
        }

        return item;
    }
}
