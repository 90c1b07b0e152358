using System.Diagnostics.CodeAnalysis;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Platform.Responses;

/// <summary>
/// The entries of a response list and how they run, told once for every number of arguments: the
/// arguments travel packed as <typeparamref name="TArgs"/> (nothing, one value or a tuple), and each
/// entry keeps the call that unpacks them for its method. Entries run in the order they were added;
/// an entry whose target has been destroyed is passed over, and a failing entry is logged without
/// stopping the others.
/// </summary>
public abstract class ResponseListBase<TArgs> : ResponseListBase
{
    private readonly List<Entry> _entries = [];

    public override int Count => _entries.Count;

    internal override IEnumerable<object?> Targets => _entries.Select(static entry => entry.Target);

    public void Clear() => _entries.Clear();

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = PublishedWhole.Justification)]
    internal override ResponseListBase CloneRemapped(Func<object?, object?> remap)
    {
        var copy = (ResponseListBase<TArgs>)Activator.CreateInstance(GetType(), nonPublic: true)!;
        foreach (var entry in _entries)
        {
            copy._entries.Add(entry with { Target = remap(entry.Target) });
        }

        return copy;
    }

    public override void AddCall<TTarget>(TTarget target, Action<TTarget> method) =>
        AddEntry(target, method, ArgumentsUnread<TTarget>.Call);

    private protected void AddEntry(object? target, Delegate method, Action<Delegate, object?, TArgs> call) =>
        _entries.Add(new Entry(target, method, call));

    /// <summary>Removes the last entry added with this target and method.</summary>
    private protected bool RemoveEntry(object target, Delegate method)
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

    /// <summary>Runs the entries there are when the run begins; those added meanwhile wait for the next one.</summary>
    private protected void InvokeEntries(TArgs args)
    {
        var count = _entries.Count;
        for (var i = 0; i < count && i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (entry.Target is EngineObject { IsAlive: false })
            {
                continue;
            }

            try
            {
                entry.Call(entry.Method, entry.Target, args);
            }
            catch (Exception ex)
            {
                Log.Error($"{ex.GetType().Name} in a response of {entry.Target?.GetType().Name ?? "a static call"}: {ex.Message}\n{ex.StackTrace}", entry.Target);
            }
        }
    }

    private static class ArgumentsUnread<TTarget>
        where TTarget : class
    {
        public static readonly Action<Delegate, object?, TArgs> Call = static (m, t, _) => ((Action<TTarget>)m)((TTarget)t!);
    }

    private readonly record struct Entry(object? Target, Delegate Method, Action<Delegate, object?, TArgs> Call);
}
