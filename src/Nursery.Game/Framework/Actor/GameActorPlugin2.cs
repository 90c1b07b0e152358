using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Actor;

/// <summary>
/// A plugin with 2 data parameters; the second is viewed as <typeparamref name="T2"/> and
/// can be overridden like the others.
/// </summary>
public abstract class GameActorPlugin2<T, T2> : GameActorPlugin1<T>
    where T : class, IGameActorData
    where T2 : class, IGameActorData
{
    private GameActorParameter _dataParam2 = new();
    private T2? _cData2;
    private T2? _cOverrideData2;

    /// <summary>The second parameter.</summary>
    public GameActorParameter DataParam2
    {
        get => _dataParam2;
        set => _dataParam2 = value;
    }

    public override Type? GetInterface2 => typeof(T2);

    /// <summary>The override's view when one is set, otherwise the authored data's view.</summary>
    public T2? CurrentData2 => _cOverrideData2 ?? _cData2;

    /// <summary>Puts an object in place of the authored data; its view is none when it does not provide <typeparamref name="T2"/>.</summary>
    public void SetOverrideData2(EngineObject? data)
    {
        DataParam2.overrideData = data;
        _cOverrideData2 = View<T2>(data);
    }

    public void SetOverrideData2(T2? data)
    {
        _cOverrideData2 = data;
        DataParam2.overrideData = data as EngineObject;
    }

    public void ClearOverrideData2()
    {
        DataParam2.overrideData = null;
        _cOverrideData2 = null;
    }

    protected override void Awake()
    {
        base.Awake();
        _cData2 = View<T2>(DataParam2.data);
        _cOverrideData2 = View<T2>(DataParam2.overrideData);
    }
}
