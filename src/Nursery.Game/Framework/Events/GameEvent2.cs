using System.Globalization;
using Nursery.Platform.Logging;

namespace Nursery.Game.Framework.Events;

/// <summary>
/// An event channel with two arguments. Every event class with the same argument types shares one
/// registration table (they are told apart in it by identity number); the typed classes only name
/// the arguments.
/// </summary>
public abstract class GameEvent2<T0, T1> : GameEventChannel<IGameEvent2Register<T0, T1>>
{
    /// <summary>The arguments sent by <see cref="Raise()"/>.</summary>
    public T0 arg0 = default!;
    public T1 arg1 = default!;

    public virtual string arg0label => string.Empty;

    public virtual string arg1label => string.Empty;

    public override void Raise() => Raise(arg0, arg1);

    /// <summary>Calls every registered listener with the arguments, the newest slot first.</summary>
    public void Raise(T0 arg0, T1 arg1)
    {
        if (showDebugLogs)
        {
            Log.Info(
                DebugLine("Raise") + string.Format(
                    CultureInfo.InvariantCulture,
                    " with parameters <color=#add8e6ff>{0}</color>, <color=teal>{1}</color>",
                    arg0,
                    arg1),
                this);
        }

        if (!TryGetListeners(out var listeners))
        {
            return;
        }

        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            listeners[i]?.OnEventRaised(this, arg0, arg1);
        }
    }
}
