namespace Nursery.Game.Framework.Events.Timeline;

/// <summary>A timeline marker that raises an event with two arguments authored on the marker.</summary>
public abstract class GameEvent2Marker<TEvt, T, T2> : GameEventMarkerBase
    where TEvt : GameEvent2<T, T2>
{
    private TEvt? _evt;
    private T _param = default!;
    private T2 _param2 = default!;

    public TEvt? Evt
    {
        get => _evt;
        init => _evt = value;
    }

    public T param
    {
        get => _param;
        set => _param = value;
    }

    public T2 param2
    {
        get => _param2;
        set => _param2 = value;
    }

    public override string Id => _evt?.name ?? string.Empty;

    public override void RaiseEvent() => _evt?.Raise(_param, _param2);
}
