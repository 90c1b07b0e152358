namespace Nursery.Game.Framework.Events.Callers;

/// <summary>
/// Raises an event with two arguments set on the caller (not those stored on the event asset); code
/// may overwrite them before raising.
/// </summary>
public abstract class GameEvent2Caller<T0, T1, TEvt> : GameEventCallerBase
    where TEvt : GameEvent2<T0, T1>
{
    protected TEvt? _Event;

    public T0 arg0 = default!;

    public T1 arg1 = default!;

    public TEvt? Event
    {
        get => _Event;
        set => _Event = value;
    }

    public void Raise() => _Event?.Raise(arg0, arg1);
}
