using Nursery.Game.Framework.Events;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.Startup;

/// <summary>Loads the first game scene once start-up has finished; the end list of the first scene calls it.</summary>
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

        Engine.Scenes.LoadSceneAsync(sceneAsset.name);
    }
}
