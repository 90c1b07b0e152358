namespace Nursery.Platform.Responses;

/// <summary>
/// A scene-authored list of calls with 1 argument: each entry is a target and a static method taking
/// the target and the argument. How entries run is told in <see cref="ResponseListBase{TArgs}"/>.
/// </summary>
public class ResponseList<T0> : ResponseListBase<T0>
{
    private static readonly Action<Delegate, object?, T0> StaticCall = static (m, _, a0) => ((Action<T0>)m)(a0);

    /// <summary>Adds a call on a target, for example <c>list.Add(curtain, static (c, a0) => c.TransitionIn())</c>.</summary>
    public void Add<TTarget>(TTarget target, Action<TTarget, T0> method)
        where TTarget : class => AddEntry(target, method, Trampoline<TTarget>.Call);

    /// <summary>Adds a call that needs no target.</summary>
    public void Add(Action<T0> method) => AddEntry(null, method, StaticCall);

    /// <summary>
    /// Removes the last entry added with this target and method. Pass the same delegate that was
    /// added (a static lambda kept in a field) for the two to match.
    /// </summary>
    public bool Remove<TTarget>(TTarget target, Action<TTarget, T0> method)
        where TTarget : class => RemoveEntry(target, method);

    public void Invoke(T0 arg0) => InvokeEntries(arg0);

    private static class Trampoline<TTarget>
        where TTarget : class
    {
        public static readonly Action<Delegate, object?, T0> Call = static (m, t, a0) => ((Action<TTarget, T0>)m)((TTarget)t!, a0);
    }
}
