namespace Nursery.Platform.Responses;

/// <summary>
/// A scene-authored list of calls with no arguments: each entry is a target and a static method taking
/// the target. Entries run in the order they were added; an entry whose target has
/// been destroyed is passed over, and a failing entry is logged without stopping the others.
/// </summary>
public class ResponseList : ResponseListBase
{
    private readonly List<Entry> _entries = [];

    public override int Count => _entries.Count;

    /// <summary>Adds a call on a target, for example <c>list.Add(curtain, static (c) => c.TransitionIn())</c>.</summary>
    public void Add<TTarget>(TTarget target, Action<TTarget> method)
        where TTarget : class => _entries.Add(new Entry(target, method, Trampoline<TTarget>.Call));

    /// <summary>Adds a call that needs no target.</summary>
    public void Add(Action method) => _entries.Add(new Entry(null, method, StaticCall));

    public void Clear() => _entries.Clear();

    public void Invoke()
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
                entry.Call(entry.Method, entry.Target);
            }
            catch (Exception ex)
            {
                Report(ex, entry.Target);
            }
        }
    }

    internal override ResponseListBase CloneRemapped(Func<object?, object?> remap)
    {
        var copy = (ResponseList)Activator.CreateInstance(GetType(), nonPublic: true)!;
        foreach (var entry in _entries)
        {
            copy._entries.Add(entry with { Target = remap(entry.Target) });
        }

        return copy;
    }

    private static readonly Action<Delegate, object?> StaticCall = static (m, _) => ((Action)m)();

    private readonly record struct Entry(object? Target, Delegate Method, Action<Delegate, object?> Call);

    private static class Trampoline<TTarget>
        where TTarget : class
    {
        public static readonly Action<Delegate, object?> Call = static (m, t) => ((Action<TTarget>)m)((TTarget)t!);
    }
}
