/*
 * Obtains a singleton's instance by building it on a new scene object, cloning a resource template
 * or searching the loaded scenes. TryGenerateInstance picks one of these, and a null result tells
 * it that the way failed, so Generate can try the next. None of them stores the instance or keeps
 * it across scene loads; TryGenerateInstance does both with what they return.
 */
using System.Diagnostics.CodeAnalysis;
using Nursery.Platform;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;

namespace Nursery.Game.Framework.Common;

/// <summary>The three ways a singleton's instance is obtained.</summary>
public abstract partial class Singleton<T>
{
    // The instance is class-wide and asked for with no component at hand, so it is found in the
    // engine made last: the only place the game looks an engine up instead of being handed one.
    private static Engine? Host => Engine.Ambient;

    [UnconditionalSuppressMessage("Trimming", "IL2087", Justification = "Singletons are the game's own components, which the published program keeps whole.")]
    private static T? CreateOnNewSceneObject(bool warn)
    {
        SceneObject obj;
        try
        {
            // With no engine running, the throw lands in the catch below, so it ends as null like
            // any other failed creation.
            obj = (Host ?? throw new InvalidOperationException("No engine is running.")).Scenes.ActiveScene.CreateObject(ClassName + " Singleton");
        }
        catch (Exception)
        {
            Warn(warn, "Failed to create scene object for instance of " + ClassName + ".  Please check your memory constraints.");
            return null;
        }

        try
        {
            return (T)obj.AddComponent(typeof(T));
        }
        catch (Exception)
        {
            Warn(warn, "Failed to add component of " + ClassName + " to new scene object.  Please check your memory constraints.");
            // Without this, a failed attempt would leave an empty object behind in the active
            // scene.
            SceneObject.Destroy(obj);
            return null;
        }
    }

    private static T? LoadFromResources(string path, bool warn)
    {
        if (string.IsNullOrEmpty(path))
        {
            Warn(warn, "SingletonAttribute.resourcesLoadPath is not a valid Resources location in " + ClassName);
            return null;
        }

        // A missing engine gives null here too, and is reported as a missing template.
        var template = Host?.Resources.Load<T>(path);
        if (template is null)
        {
            Warn(
                warn,
                "Failed to load template with " + ClassName + " component attached to it from folder Resources/" + path
                + ".  Please add a template with the component to that location, or update the location.");
            return null;
        }

        try
        {
            return SceneObject.Instantiate(template);
        }
        catch (Exception)
        {
            Warn(warn, $"Failed to create instance of template {template} with component {ClassName}.  Please check your memory constraints");
            return null;
        }
    }

    private static T? FindInScene(bool warn)
    {
        var scenes = new List<Scene>(2);
        Host?.Scenes.GetLoadedScenes(scenes);
        foreach (var scene in scenes)
        {
            // The first match wins, by scene order and then root order; roots already destroyed
            // are skipped.
            foreach (var root in scene.Roots)
            {
                if (root.IsAlive && root.GetComponentInChildren<T>() is { } found)
                {
                    return found;
                }
            }
        }

        Warn(warn, "Cannot find an object with a " + ClassName + ".  Please add one to the scene.");
        return null;
    }

    /// <summary>
    /// Generate passes true only for the last way in the priority list, so earlier failures stay
    /// silent, and false for a class without the attribute.
    /// </summary>
    private static void Warn(bool warn, string message)
    {
        if (warn)
        {
            Log.Error(message);
        }
    }
}
