using Nursery.Platform.Logging;
using Nursery.Platform.Scenes;

namespace Nursery.Game.Shell.States;

/// <summary>
/// The game's state handler: a change of state passes through the advert scene first (which may
/// show an interstitial and then asks for the same state again), except for the scenes listed as
/// advert-free, which are loaded directly. Every load is made even when the scene asked for is the
/// one shown, so asking for the shown state reloads it.
/// </summary>
public class TNS2StatesHandler : StateHandler
{
    public const string SceneLoadedMessage = "************** scene loaded : ";

    /// <summary>The state whose scene is the advert scene shown between two states.</summary>
    public StateIDAsset? adsScene;

    /// <summary>Scenes reached directly, without the advert scene.</summary>
    public List<string> noAdsScenes = [];

    /// <summary>The scene being loaded; none when no load is running.</summary>
    public string? currentLoadingScene;

    public override void ChangeScene()
    {
        var state = CurrentState;
        if (state is null)
        {
            return;
        }

        var direct = adsScene is null || currentLoadedScene == adsScene.Scene || noAdsScenes.Contains(state.Scene);
        var target = direct ? state : adsScene!;
        currentLoadingScene = target.Scene;
        if (LoadScene(target.Scene))
        {
            return;
        }

        // Without its advert scene the game still reaches the room asked for.
        if (!direct)
        {
            currentLoadingScene = state.Scene;
            if (LoadScene(state.Scene))
            {
                return;
            }
        }

        currentLoadingScene = null;
    }

    protected override bool CanChangeTo(StateIDAsset? state, out string problem)
    {
        // The advert scene always asks for the current state again, so it can never be the state itself.
        if (state is not null && adsScene is not null && state.Scene == adsScene.Scene)
        {
            problem = "it is the advert scene's own state, which only passes between two states.";
            return false;
        }

        return base.CanChangeTo(state, out problem);
    }

    protected override void OnLoadedScene(SceneLoadOperation load)
    {
        // Each completed load reports its own scene, also when a later request started another load.
        Log.Info(SceneLoadedMessage + load.SceneName);
        currentLoadedScene = load.SceneName;
        if (LatestLoad is null)
        {
            currentLoadingScene = null;
        }

        FinishChange();
    }
}
