using System.Collections;
using Nursery.Content.Assets.States;
using Nursery.Game.Shell.States;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Content.Scenes;

/// <summary>
/// Takes the game to a scene named from outside (the desktop's <c>--scene</c>) once start-up has
/// finished: when the first game scene has shown its first frame, it asks for the state that scene
/// shows, as a button would, so the change passes the curtain and the advert scene like any other.
/// A name no state shows is logged and the game stays where it is. It acts once, then removes itself.
/// </summary>
public sealed class SceneAfterStartup : Component
{
    public string sceneName = string.Empty;

    /// <summary>The scene start-up loads, which has to be in before the state is asked for.</summary>
    public string firstScene = string.Empty;

    public StateAssets? states;

    public StateGameEventCaller? caller;

    /// <summary>Called by the end list of start-up.</summary>
    public void Go() => StartRoutine(GoWhenFirstSceneIsIn());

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
        // The advert scene is only ever passed through between two rooms: asked for on its own it
        // would hand the game on to itself.
        var state = sceneName == states?.SceneAds.Scene ? null : states?.ForScene(sceneName);
        if (state is null || caller is null)
        {
            var known = states is null ? string.Empty : string.Join(", ", states.All.Where(s => s != states.SceneAds).Select(s => s.Scene));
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
