using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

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

    /// <summary>A destroyed target is passed over; a target that is no engine object is always called.</summary>
    protected static bool CanCall(object? target) => target is not EngineObject engineObject || engineObject.IsAlive;

    protected static void Report(Exception ex, object? target) =>
        Log.Error($"{ex.GetType().Name} in a response of {target?.GetType().Name ?? "a static call"}: {ex.Message}\n{ex.StackTrace}", target);
}
