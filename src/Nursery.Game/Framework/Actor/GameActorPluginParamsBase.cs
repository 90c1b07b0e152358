using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Actor;

/// <summary>
/// A plugin that reads up to four authored data objects through the views named by its type
/// arguments. This base holds the first parameter; it names no view itself.
/// </summary>
public abstract class GameActorPluginParamsBase : GameActorPluginBase
{
    private GameActorParameter _dataParam = new();

    /// <summary>The first parameter.</summary>
    public GameActorParameter DataParam
    {
        get => _dataParam;
        set => _dataParam = value;
    }

    /// <summary>The view the first parameter must provide, if any.</summary>
    public virtual Type? GetInterface => null;

    public virtual Type? GetInterface2 => null;

    public virtual Type? GetInterface3 => null;

    public virtual Type? GetInterface4 => null;

    /// <summary>
    /// An object seen through the view <typeparamref name="T"/>: the object itself when it provides
    /// it, the first such component when it is a scene object, otherwise none.
    /// </summary>
    protected static T? View<T>(EngineObject? data)
        where T : class, IGameActorData => data switch
        {
            T view => view,
            SceneObject obj => obj.GetComponent<T>(),
            _ => null,
        };
}
