namespace Nursery.Game.Framework.Events;

/// <summary>
/// An event channel authored as a shared asset (spoon filled, change of state, tool action). Any code
/// may raise it and every listener registered with it hears the raise at once, on the main thread.
/// Registrations belong to the event's class, not to a scene, so a channel works across scene loads.
/// </summary>
public abstract class GameEventBase : IDAsset
{
    /// <summary>When set, this event writes a line to the log for every raise and (un)registration.</summary>
    public bool showDebugLogs;

    /// <summary>The start of every debug line of this event: its class, the operation called and its name.</summary>
    private protected string DebugLine(string operation) =>
        $"<color=cyan><b>[{GetType().Name}]</b></color> {operation} called for <color=green><b>{name}</b></color>";

    /// <summary>Raises the event with the arguments authored on the asset.</summary>
    public virtual void Raise() => throw new NotImplementedException($"{GetType().Name} cannot be raised without arguments.");
}
