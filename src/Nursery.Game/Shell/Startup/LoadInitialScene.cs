using Nursery.Game.Framework.Events;
using Nursery.Game.Shell.States;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.Startup;

/// <summary>
/// Loads the first game scene once start-up has finished; the end list of the first scene calls it.
/// When the scene is in, its scene-loaded components are told, as the state handler tells every
/// later scene, so a room's curtain slides away whether it is the first room or not.
/// </summary>
public sealed class LoadInitialScene : Component
{
    /// <summary>Names the first game scene by its asset name.</summary>
    public IDAsset? sceneAsset;

    public void FinishedInitialization()
    {
        if (sceneAsset is null)
        {
            Log.Error("LoadInitialScene has no scene to load.", this);
            return;
        }

        var engine = Engine;
        var load = engine.Scenes.LoadSceneAsync(sceneAsset.name);
        if (load is not null)
        {
            load.Completed += _ => SceneLoadedReceivers.Notify(engine);
        }
    }
}
