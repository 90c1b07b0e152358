namespace Nursery.Platform.Responses;

/// <summary>
/// What every response list shares: entries of (target, static method) set up by a scene, so that
/// cloning a template can point the entries at the copies of their targets.
/// </summary>
public abstract class ResponseListBase
{
    /// <summary>Number of authored entries.</summary>
    public abstract int Count { get; }

    /// <summary>A copy of the list whose targets went through <paramref name="remap"/>.</summary>
    /// <summary>The entries' targets in order (none for a call without a target), for checks of a room's wiring.</summary>
    internal abstract IEnumerable<object?> Targets { get; }

    internal abstract ResponseListBase CloneRemapped(Func<object?, object?> remap);

    /// <summary>
    /// Adds a call on a target that does not look at the list's arguments, whatever their number:
    /// how a room file wires a response by name into any list.
    /// </summary>
    public abstract void AddCall<TTarget>(TTarget target, Action<TTarget> method)
        where TTarget : class;
}
