namespace Nursery.Platform.Responses;

/// <summary>
/// A scene-authored list of calls with 1 argument: each entry is a target and a static method taking
/// the target and the arguments. Entries run in the order they were added; an entry whose target has
/// been destroyed is passed over, and a failing entry is logged without stopping the others.
/// </summary>
public class ResponseList<T0> : ResponseListBase
{
    private readonly List<Entry> _entries = [];

    public override int Count => _entries.Count;

    /// <summary>Adds a call on a target, for example <c>list.Add(curtain, static (c, a0) => c.TransitionIn())</c>.</summary>
    public void Add<TTarget>(TTarget target, Action<TTarget, T0> method)
        where TTarget : class => _entries.Add(new Entry(target, method, Trampoline<TTarget>.Call));

    /// <summary>Adds a call that needs no target.</summary>
    public void Add(Action<T0> method) => _entries.Add(new Entry(null, method, StaticCall));

    /// <summary>
    /// Removes the last entry added with this target and method. Pass the same delegate that was
    /// added (a static lambda kept in a field) for the two to match.
    /// </summary>
    public bool Remove<TTarget>(TTarget target, Action<TTarget, T0> method)
        where TTarget : class
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_entries[i].Target, target) && Equals(_entries[i].Method, method))
            {
                _entries.RemoveAt(i);
                return true;
            }
        }

        return false;
    }

    public void Clear() => _entries.Clear();

    public void Invoke(T0 arg0)
    {
        var count = _entries.Count;
        for (var i = 0; i < count && i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (!CanCall(entry.Target))
            {
                continue;
            }

            try
            {
                entry.Call(entry.Method, entry.Target, arg0);
            }
            catch (Exception ex)
            {
                Report(ex, entry.Target);
            }
        }
    }

    internal override ResponseListBase CloneRemapped(Func<object?, object?> remap)
    {
        var copy = (ResponseList<T0>)Activator.CreateInstance(GetType(), nonPublic: true)!;
        foreach (var entry in _entries)
        {
            copy._entries.Add(entry with { Target = remap(entry.Target) });
        }

        return copy;
    }

    private static readonly Action<Delegate, object?, T0> StaticCall = static (m, _, a0) => ((Action<T0>)m)(a0);

    private readonly record struct Entry(object? Target, Delegate Method, Action<Delegate, object?, T0> Call);

    private static class Trampoline<TTarget>
        where TTarget : class
    {
        public static readonly Action<Delegate, object?, T0> Call = static (m, t, a0) => ((Action<TTarget, T0>)m)((TTarget)t!, a0);
    }
}
