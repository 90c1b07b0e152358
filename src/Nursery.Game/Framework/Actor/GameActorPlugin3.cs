using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Actor;

/// <summary>
/// A plugin with 3 data parameters; the third is viewed as <typeparamref name="T3"/> and
/// can be overridden like the others.
/// </summary>
public abstract class GameActorPlugin3<T, T2, T3> : GameActorPlugin2<T, T2>
    where T : class, IGameActorData
    where T2 : class, IGameActorData
    where T3 : class, IGameActorData
{
    private GameActorParameter _dataParam3 = new();
    private T3? _cData3;
    private T3? _cOverrideData3;

    /// <summary>The third parameter.</summary>
    public GameActorParameter DataParam3
    {
        get => _dataParam3;
        set => _dataParam3 = value;
    }

    public override Type? GetInterface3 => typeof(T3);

    /// <summary>The override's view when one is set, otherwise the authored data's view.</summary>
    public T3? CurrentData3 => _cOverrideData3 ?? _cData3;

    /// <summary>Puts an object in place of the authored data; its view is none when it does not provide <typeparamref name="T3"/>.</summary>
    public void SetOverrideData3(EngineObject? data)
    {
        DataParam3.overrideData = data;
        _cOverrideData3 = View<T3>(data);
    }

    public void SetOverrideData3(T3? data)
    {
        _cOverrideData3 = data;
        DataParam3.overrideData = data as EngineObject;
    }

    public void ClearOverrideData3()
    {
        DataParam3.overrideData = null;
        _cOverrideData3 = null;
    }

    protected override void Awake()
    {
        base.Awake();
        _cData3 = View<T3>(DataParam3.data);
        _cOverrideData3 = View<T3>(DataParam3.overrideData);
    }
}
