/*
 * Ties one event to four stored values, which RaiseEvent passes on in declaration order when
 * GameEventsReceiver is notified of the marker.
 */
namespace Nursery.Game.Framework.Events.Timeline;

/// <summary>A timeline marker that raises an event with four arguments authored on the marker.</summary>
public abstract class GameEvent4Marker<TEvt, T, T2, T3, T4> : GameEventMarkerBase
    where TEvt : GameEvent4<T, T2, T3, T4>
{
    private TEvt? _evt;
    /// <summary>
    /// For a reference type this starts as null, so an argument left unset is raised as null.
    /// </summary>
    private T _param = default!;
    private T2 _param2 = default!;
    private T3 _param3 = default!;
    private T4 _param4 = default!;

    public TEvt? Evt
    {
        get => _evt;
        // The event can be set only during object initialization, while the arguments stay
        // settable.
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

    public T3 param3
    {
        get => _param3;
        set => _param3 = value;
    }

    public T4 param4
    {
        get => _param4;
        set => _param4 = value;
    }

    public override string Id => _evt?.name ?? string.Empty;

    public override void RaiseEvent() => _evt?.Raise(_param, _param2, _param3, _param4);
}
