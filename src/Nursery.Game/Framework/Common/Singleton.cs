using System.Reflection;
using Nursery.Platform;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Common;

/// <summary>
/// A component the game keeps one of (the item handler, the texts handler, the ads loader, the drop
/// target registry). The first access finds or makes the instance the way the class's
/// <see cref="SingletonAttribute"/> says; the instance is held once per class. A second component of
/// the class created while one exists removes its own scene object. Subclasses do their creation-time
/// set-up in <see cref="OnAwake"/>.
/// </summary>
public abstract partial class Singleton<T> : Component, ISingleton
    where T : Singleton<T>
{
    private static readonly SingletonAttribute? Attribute = typeof(T).GetCustomAttribute<SingletonAttribute>(inherit: true);
    private static T? _instance;

    /// <summary>
    /// The instance, found or made on first access; none when every way of obtaining it failed, also
    /// when an earlier instance has gone since. Singletons are class-wide, so this is the one lookup
    /// that goes to the engine made last rather than to the caller's own.
    /// </summary>
    public static T? Instance
    {
        get
        {
            TouchInstance();
            return Exists ? _instance : null;
        }

        set
        {
            if (Attribute is null)
            {
                Log.Error("Cannot find Singleton attribute on " + ClassName);
                return;
            }

            if (!Attribute.allowSetInstance)
            {
                Log.Error(ClassName + " is not allowed to set instances.  Please set the allowSetInstace flag to true to enable this feature.");
                return;
            }

            _instance = value;
        }
    }

    /// <summary>Whether a live instance is there; a destroyed one counts as none.</summary>
    public static bool Exists => EngineObject.IsLive(_instance);

    private static string ClassName => typeof(T).Name;

    /// <summary>Obtains the instance if there is none.</summary>
    public static void TouchInstance()
    {
        if (!Exists)
        {
            Generate();
        }
    }

    /// <summary>Destroys the instance (its whole scene object, or only the component) and forgets it.</summary>
    public static void DestroyInstance(bool destroyWholeObject)
    {
        if (!Exists)
        {
            return;
        }

        SceneObject.Destroy(destroyWholeObject ? _instance!.SceneObject : _instance);
        _instance = null;
    }

    protected sealed override void Awake()
    {
        if (Exists && !ReferenceEquals(_instance, this))
        {
            SceneObject.Destroy(SceneObject);
        }

        if (!Exists)
        {
            _instance = (T)this;
        }

        OnAwake();
    }

    /// <summary>Creation-time set-up of the subclass; runs for a duplicate too, before its removal.</summary>
    protected virtual void OnAwake()
    {
    }

    internal static void Generate()
    {
        // A gone instance is forgotten, so that a failed attempt below leaves none rather than the dead one.
        _instance = null;
        if (Attribute is null)
        {
            TryGenerateInstance(SingletonAttribute.Type.CreateOnNewSceneObject, destroyOnLoad: true, string.Empty, warn: false);
            return;
        }

        var types = Attribute.singletonTypePriority;
        for (var i = 0; i < types.Length; i++)
        {
            if (TryGenerateInstance(types[i], Attribute.destroyOnLoad, Attribute.resourcesLoadPath, warn: i == types.Length - 1))
            {
                return;
            }
        }
    }

    internal static bool TryGenerateInstance(SingletonAttribute.Type type, bool destroyOnLoad, string resourcesLoadPath, bool warn)
    {
        var made = type switch
        {
            SingletonAttribute.Type.CreateOnNewSceneObject => CreateOnNewSceneObject(warn),
            SingletonAttribute.Type.LoadedFromResources => LoadFromResources(resourcesLoadPath, warn),
            SingletonAttribute.Type.ExistsInScene => FindInScene(warn),
            _ => null,
        };
        if (made is null)
        {
            return false;
        }

        _instance = made;
        if (!destroyOnLoad)
        {
            made.SceneObject.KeepAcrossSceneLoads();
        }

        return true;
    }
}
