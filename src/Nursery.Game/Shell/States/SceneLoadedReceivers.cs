/*
 * Gathers the receivers from the loaded scenes' roots before calling any, so a callback that
 * changes a scene cannot disturb the walk over scenes and roots.
 */
using Nursery.Platform;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;

namespace Nursery.Game.Shell.States;

/// <summary>Tells every active <see cref="ISceneLoaded"/> component of the running scenes that its scene is in.</summary>
public static class SceneLoadedReceivers
{
    public static void Notify(Engine engine)
    {
        var scenes = new List<Scene>(2);
        var receivers = new List<ISceneLoaded>();
        engine.Scenes.GetLoadedScenes(scenes);
        foreach (var scene in scenes)
        {
            foreach (var root in scene.Roots)
            {
                root.GetComponentsInChildren(receivers);
            }
        }

        foreach (var receiver in receivers)
        {
            // Tested just before each call, so a component that an earlier receiver's callback
            // disabled is skipped.
            if (receiver is Component { IsActiveAndEnabled: false })
            {
                continue;
            }

            // Caught per receiver: one that throws is logged and the ones after it are still told.
            try
            {
                receiver.OnLoadScene();
            }
            catch (Exception ex)
            {
                Log.Error($"{ex.GetType().Name} in {receiver.GetType().Name}.OnLoadScene: {ex.Message}\n{ex.StackTrace}", receiver);
            }
        }
    }
}
