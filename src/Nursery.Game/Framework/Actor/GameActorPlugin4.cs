using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Actor;

/// <summary>
/// A plugin with 4 data parameters; the fourth is viewed as <typeparamref name="T4"/> and
/// can be overridden like the others.
/// </summary>
public abstract class GameActorPlugin4<T, T2, T3, T4> : GameActorPlugin3<T, T2, T3>
    where T : class, IGameActorData
    where T2 : class, IGameActorData
    where T3 : class, IGameActorData
    where T4 : class, IGameActorData
{
    private GameActorParameter _dataParam4 = new();
    private T4? _cData4;
    private T4? _cOverrideData4;

    /// <summary>The fourth parameter.</summary>
    public GameActorParameter DataParam4
    {
        get => _dataParam4;
        set => _dataParam4 = value;
    }

    public override Type? GetInterface4 => typeof(T4);

    /// <summary>The override's view when one is set, otherwise the authored data's view.</summary>
    public T4? CurrentData4 => _cOverrideData4 ?? _cData4;

    /// <summary>Puts an object in place of the authored data; its view is none when it does not provide <typeparamref name="T4"/>.</summary>
    public void SetOverrideData4(EngineObject? data)
    {
        DataParam4.overrideData = data;
        _cOverrideData4 = View<T4>(data);
    }

    public void SetOverrideData4(T4? data)
    {
        _cOverrideData4 = data;
        DataParam4.overrideData = data as EngineObject;
    }

    public void ClearOverrideData4()
    {
        DataParam4.overrideData = null;
        _cOverrideData4 = null;
    }

    protected override void Awake()
    {
        base.Awake();
        _cData4 = View<T4>(DataParam4.data);
        _cOverrideData4 = View<T4>(DataParam4.overrideData);
    }
}
