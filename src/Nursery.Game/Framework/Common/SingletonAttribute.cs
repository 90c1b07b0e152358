namespace Nursery.Game.Framework.Common;

/// <summary>
/// Says where the one instance of a singleton class comes from: the open scene, a template in the
/// game's resources, or a new scene object made on the spot; and whether it outlives scene loads.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public sealed class SingletonAttribute : Attribute
{
    /// <summary>The ways to obtain the instance, tried in order.</summary>
    public readonly Type[] singletonTypePriority;

    /// <summary>When false, the instance's scene object is kept across scene loads once obtained.</summary>
    public readonly bool destroyOnLoad;

    /// <summary>Path of the template in the game's resources.</summary>
    public readonly string resourcesLoadPath;

    /// <summary>Whether code may replace the instance.</summary>
    public readonly bool allowSetInstance;

    public SingletonAttribute(Type creationType, bool destroyOnLoad, string resourcesLoadPath, bool allowSetInstance)
    {
        singletonTypePriority = [creationType];
        this.destroyOnLoad = destroyOnLoad;
        this.resourcesLoadPath = resourcesLoadPath;
        this.allowSetInstance = allowSetInstance;
    }

    /// <summary>A way of obtaining a singleton's instance.</summary>
    public enum Type
    {
        /// <summary>Find an existing component of the class among the loaded scene objects.</summary>
        ExistsInScene = 0,

        /// <summary>Clone the template at the resource path.</summary>
        LoadedFromResources = 1,

        /// <summary>Make a new scene object and add the component to it.</summary>
        CreateOnNewSceneObject = 2,
    }
}
