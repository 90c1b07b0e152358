namespace Nursery.Game.Framework.Events.Timeline;

/// <summary>A timeline marker that raises an event with one argument authored on the marker.</summary>
public abstract class GameEvent1Marker<TEvt, T> : GameEventMarkerBase
    where TEvt : GameEvent1<T>
{
    private TEvt? _evt;
    private T _param = default!;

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

    public override string Id => _evt?.name ?? string.Empty;

    public override void RaiseEvent() => _evt?.Raise(_param);
}
