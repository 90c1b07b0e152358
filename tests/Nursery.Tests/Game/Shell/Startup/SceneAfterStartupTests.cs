/*
 * Checks how SceneAfterStartup turns a requested scene name into a state change once the first
 * scene is up, and when it asks the advert loader for a splash advert. The first test puts the
 * component on an object in the kept scene, moves from Boot to Home and listens on the same event
 * the component raises. The second uses the advert rig and looks at the adverts that its service
 * was asked for.
 */
using Nursery.Game.Shell.Startup;
using Nursery.Game.Shell.States;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Tests.Game.Ads;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.Startup;

public class SceneAfterStartupTests
{
    [Theory]
    [InlineData("Cravings", "Cravings", LogLevel.Info, "Going to")]
    [InlineData("Home", null, LogLevel.Info, "is the one shown")]
    [InlineData("SceneAds", null, LogLevel.Error, "stays on Home")]
    [InlineData("Nowhere", null, LogLevel.Error, "stays on Home")]
    public void Asks_once_for_the_state_of_the_named_scene_after_the_first_scene_has_run_a_frame(string asked, string? raised, LogLevel level, string logged)
    {
        using var game = new TestGame();
        // Empty builders are enough, since the scenes just have to exist by name. SceneAds and
        // Nowhere are left unregistered.
        foreach (var room in new[] { "Boot", "Home", "Cravings" })
        {
            game.Engine.Scenes.Register(room, static _ => { });
        }

        game.LoadScene("Boot");
        var change = SharedAsset.Create<StateGameEvent>("ChangeState");
        var heard = new List<string>();
        new StateGameEventHandle { Event = change }.AddEventListener(state => heard.Add(state.Scene));
        // The kept scene outlives scene loads, so the component is still there when Boot gives way
        // to Home.
        var keeper = game.Engine.Scenes.KeptScene.CreateObject("States");
        var jump = keeper.AddComponent<SceneAfterStartup>();
        var ads = State("SceneAds");
        (jump.sceneName, jump.firstScene, jump.adsState) = (asked, "Home", ads);
        jump.states.AddRange([State("Home"), ads, State("Cravings")]);
        jump.caller = keeper.AddComponent<StateGameEventCaller>();
        jump.caller.Event = change;

        jump.Go();
        game.Frames(5);
        // Boot is not the configured first scene, so five frames must pass without a request.
        Assert.Empty(heard);

        game.LoadScene("Home");
        game.Frames(3);
        Assert.Equal(raised is null ? [] : [raised], heard);
        // The component removes itself in each of the four cases, also when it raised nothing or
        // logged an error.
        Assert.Null(keeper.GetComponent<SceneAfterStartup>());
        Assert.Contains(game.LogSink.Messages(level), m => m.Contains($"'{asked}'", StringComparison.Ordinal) && m.Contains(logged, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("Cravings", false)]
    public void Only_a_start_with_no_scene_asked_for_asks_for_the_splash_advert(string asked, bool splash)
    {
        using var rig = new AdsLoaderRig();
        var jump = rig.Game.Add<SceneAfterStartup>("States");
        (jump.sceneName, jump.firstScene, jump.adverts) = (asked, "Home", rig.Loader);
        jump.states.Add(State("Cravings"));

        jump.Go();
        rig.Game.Frames(2);

        Assert.Equal(splash ? [rig.Data.splash] : [], rig.Service.Adverts.Where(a => a.Kind == "interstitial").Select(a => a.AdUnitId));
        // With the splash the component is gone within two frames. With Cravings asked for it is
        // still on its object, as the request has not been made yet.
        Assert.Equal(!splash, jump.SceneObject.GetComponent<SceneAfterStartup>() is not null);
    }

    /// <summary>
    /// The scene name doubles as the asset's name, so the lists of expected strings can be compared
    /// with state.Scene directly.
    /// </summary>
    private static StateIDAsset State(string scene)
    {
        var state = SharedAsset.Create<StateIDAsset>(scene);
        state.Scene = scene;
        return state;
    }
}
