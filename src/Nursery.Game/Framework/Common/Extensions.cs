using System.Collections;
using Nursery.Platform;
using Nursery.Platform.Objects;
using Nursery.Platform.Timing;

namespace Nursery.Game.Framework.Common;

/// <summary>Small operations the framework shares: routines for code that is not a component, and telling templates apart.</summary>
public static class Extensions
{
    private static RoutineHost? _routineHost;

    /// <summary>
    /// Runs a timed routine on the routine host, made on first use and kept across scene loads, so the
    /// routine does not stop when whatever started it is disabled or destroyed.
    /// </summary>
    public static Routine StartRoutine(IEnumerator routine) => StartRoutine(Engine.Current, routine);

    /// <summary>Runs a timed routine on the routine host of <paramref name="engine"/>.</summary>
    public static Routine StartRoutine(Engine engine, IEnumerator routine)
    {
        if (!EngineObject.IsLive(_routineHost) || _routineHost.Engine != engine)
        {
            // Made straight among the kept objects, so it is kept even when asked for while a scene is being built.
            _routineHost = engine.Scenes.KeptScene.CreateObject("RoutineHost").AddComponent<RoutineHost>();
        }

        return _routineHost.StartRoutine(routine);
    }

    /// <summary>Whether the component belongs to an object template rather than to a loaded scene.</summary>
    public static bool IsTemplate(this Component component) => component.SceneObject.Scene.Name.Length == 0;
}
