namespace Nursery.Game.Framework.Events.Callers;

/// <summary>
/// Raises an event with one argument set on the caller (not those stored on the event asset); code
/// may overwrite them before raising.
/// </summary>
public abstract class GameEvent1Caller<T0, TEvt> : GameEventCallerBase
    where TEvt : GameEvent1<T0>
{
    protected TEvt? _Event;

    public T0 arg0 = default!;

    public TEvt? Event
    {
        get => _Event;
        set => _Event = value;
    }

    public void Raise() => _Event?.Raise(arg0);
}
