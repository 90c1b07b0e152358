using System.Globalization;
using Nursery.Platform.Logging;

namespace Nursery.Game.Framework.Events;

/// <summary>
/// An event channel with one argument. Every event class with the same argument type shares one
/// registration table (they are told apart in it by identity number); the typed classes only name
/// the argument.
/// </summary>
public abstract class GameEvent1<T0> : GameEventChannel<IGameEvent1Register<T0>>
{
    /// <summary>The argument sent by <see cref="Raise()"/>.</summary>
    public T0 arg0 = default!;

    public virtual string arg0label => string.Empty;

    public override void Raise() => Raise(arg0);

    /// <summary>Calls every registered listener with the argument, the newest slot first.</summary>
    public void Raise(T0 arg0)
    {
        if (showDebugLogs)
        {
            Log.Info(
                DebugLine("Raise") + string.Format(
                    CultureInfo.InvariantCulture,
                    " with parameter <color=#add8e6ff>{0}</color>",
                    arg0),
                this);
        }

        if (!TryGetListeners(out var listeners))
        {
            return;
        }

        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            listeners[i]?.OnEventRaised(this, arg0);
        }
    }
}
