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
    internal abstract ResponseListBase CloneRemapped(Func<object?, object?> remap);
}
