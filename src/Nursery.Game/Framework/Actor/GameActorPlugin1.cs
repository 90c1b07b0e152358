using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Actor;

/// <summary>
/// A plugin with one data parameter viewed as <typeparamref name="T"/>; code can put another
/// object in its place while the game runs (<see cref="SetOverrideData(EngineObject)"/>).
/// </summary>
public abstract class GameActorPlugin1<T> : GameActorPluginParamsBase
    where T : class, IGameActorData
{
    private T? _cData;
    private T? _cOverrideData;

    public override Type? GetInterface => typeof(T);

    /// <summary>The override's view when one is set, otherwise the authored data's view.</summary>
    public T? CurrentData => _cOverrideData ?? _cData;

    /// <summary>Puts an object in place of the authored data; its view is none when it does not provide <typeparamref name="T"/>.</summary>
    public void SetOverrideData(EngineObject? data)
    {
        DataParam.overrideData = data;
        _cOverrideData = View<T>(data);
    }

    public void SetOverrideData(T? data)
    {
        _cOverrideData = data;
        DataParam.overrideData = data as EngineObject;
    }

    public void ClearOverrideData()
    {
        DataParam.overrideData = null;
        _cOverrideData = null;
    }

    protected override void Awake()
    {
        _cData = View<T>(DataParam.data);
        _cOverrideData = View<T>(DataParam.overrideData);
    }
}
