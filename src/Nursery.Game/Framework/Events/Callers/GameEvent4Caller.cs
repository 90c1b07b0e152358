namespace Nursery.Game.Framework.Events.Callers;

/// <summary>
/// Raises an event with four arguments set on the caller (not those stored on the event asset); code
/// may overwrite them before raising.
/// </summary>
public abstract class GameEvent4Caller<T0, T1, T2, T3, TEvt> : GameEventCallerBase
    where TEvt : GameEvent4<T0, T1, T2, T3>
{
    protected TEvt? _Event;

    public T0 arg0 = default!;

    public T1 arg1 = default!;

    public T2 arg2 = default!;

    public T3 arg3 = default!;

    public TEvt? Event
    {
        get => _Event;
        set => _Event = value;
    }

    public void Raise() => _Event?.Raise(arg0, arg1, arg2, arg3);
}
