using System.Collections;
using Nursery.Platform;
using Nursery.Platform.Objects;
using Nursery.Platform.Timing;

namespace Nursery.Game.Framework.Common;

/// <summary>Small operations the framework shares: routines for code that is not a component, and telling templates apart.</summary>
public static class Extensions
{
    /// <summary>
    /// Runs a timed routine on the engine's routine host, made on first use and kept across scene
    /// loads, so the routine does not stop when whatever started it is disabled or destroyed.
    /// </summary>
    public static Routine StartRoutine(Engine engine, IEnumerator routine)
    {
        var host = engine.Resources.Load<RoutineHost>(RoutineHost.ResourcePath);
        if (!EngineObject.IsLive(host))
        {
            // Made straight among the kept objects, so it is kept even when asked for while a scene is being built.
            host = engine.Scenes.KeptScene.CreateObject("RoutineHost").AddComponent<RoutineHost>();
            engine.Resources.Register(RoutineHost.ResourcePath, host);
        }

        return host.StartRoutine(routine);
    }

    /// <summary>Whether the component belongs to an object template rather than to a loaded scene.</summary>
    public static bool IsTemplate(this Component component) => component.SceneObject.Scene.Name.Length == 0;
}
