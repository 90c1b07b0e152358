using System.Globalization;
using Nursery.Platform.Logging;

namespace Nursery.Game.Framework.Events;

/// <summary>
/// An event channel with four arguments. Every event class with the same argument types shares one
/// registration table (they are told apart in it by identity number); the typed classes only name
/// the arguments.
/// </summary>
public abstract class GameEvent4<T0, T1, T2, T3> : GameEventChannel<IGameEvent4Register<T0, T1, T2, T3>>
{
    /// <summary>The arguments sent by <see cref="Raise()"/>.</summary>
    public T0 arg0 = default!;
    public T1 arg1 = default!;
    public T2 arg2 = default!;
    public T3 arg3 = default!;

    public virtual string arg0label => string.Empty;

    public virtual string arg1label => string.Empty;

    public virtual string arg2label => string.Empty;

    public virtual string arg3label => string.Empty;

    public override void Raise() => Raise(arg0, arg1, arg2, arg3);

    /// <summary>Calls every registered listener with the arguments, the newest slot first.</summary>
    public void Raise(T0 arg0, T1 arg1, T2 arg2, T3 arg3)
    {
        if (showDebugLogs)
        {
            Log.Info(
                DebugLine("Raise") + string.Format(
                    CultureInfo.InvariantCulture,
                    " with parameters <color=#add8e6ff>{0}</color>, <color=teal>{1}</color>, <color=#add8e6ff>{2}</color>, <color=teal>{3}</color>",
                    arg0,
                    arg1,
                    arg2,
                    arg3),
                this);
        }

        if (!TryGetListeners(out var listeners))
        {
            return;
        }

        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            listeners[i]?.OnEventRaised(this, arg0, arg1, arg2, arg3);
        }
    }
}
