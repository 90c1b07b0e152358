using System.Collections;
using Nursery.Game.Ads;
using Nursery.Game.Shell.States;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.Startup;

/// <summary>
/// What start-up hands the game over to. With no scene named from outside, the first room change
/// shows the splash advert when it has come by then. A scene named from outside (the desktop's
/// <c>--scene</c>) goes without one: when the first game scene has shown its first frame, it asks
/// for the state that scene shows, as a button would, so the change passes the curtain and the
/// advert scene like any other. A name no state shows is logged and the game stays where it is.
/// It acts once, then removes itself.
/// </summary>
public sealed class SceneAfterStartup : Component
{
    public string sceneName = string.Empty;

    /// <summary>The scene start-up loads, which has to be in before the state is asked for.</summary>
    public string firstScene = string.Empty;

    /// <summary>Every state of the game, the one to go to is looked for among them.</summary>
    public List<StateIDAsset> states = [];

    /// <summary>The advert scene's state, never gone to on its own.</summary>
    public StateIDAsset? adsState;

    public StateGameEventCaller? caller;

    /// <summary>The game's ads loader, asked for the splash advert.</summary>
    public AdsLoader? adverts;

    /// <summary>Called by the end list of start-up.</summary>
    public void Go()
    {
        if (sceneName.Length > 0)
        {
            StartRoutine(GoWhenFirstSceneIsIn());
            return;
        }

        adverts?.CacheInterstitial(Placement.SPLASH, false, null, null);
        SceneObject.Destroy(this);
    }

    /// <summary>The state a scene name asks for: one that shows it, never the advert scene's; none for a name no room has.</summary>
    public StateIDAsset? StateFor(string scene)
    {
        // The advert scene is only ever passed through between two rooms: asked for on its own it
        // would hand the game on to itself.
        foreach (var state in states)
        {
            if (state != adsState && state.Scene == scene)
            {
                return state;
            }
        }

        return null;
    }

    private IEnumerator GoWhenFirstSceneIsIn()
    {
        while (Engine.Scenes.ActiveScene.Name != firstScene)
        {
            yield return null;
        }

        // One frame of the first scene, so that everything in it has started.
        yield return null;
        Ask();
        SceneObject.Destroy(this);
    }

    private void Ask()
    {
        var state = StateFor(sceneName);
        if (state is null || caller is null)
        {
            var known = string.Join(", ", states.Where(s => s != adsState).Select(s => s.Scene));
            Log.Error($"The scene '{sceneName}' asked for after start-up is not shown by any state of the game ({known}); the game stays on {firstScene}.", this);
            return;
        }

        if (state.Scene == firstScene)
        {
            Log.Info($"The scene '{sceneName}' asked for after start-up is the one shown.", this);
            return;
        }

        Log.Info($"Going to the scene '{sceneName}' asked for after start-up.", this);
        caller.arg0 = state;
        caller.Raise();
    }
}
