namespace Nursery.Platform.Responses;

/// <summary>
/// A scene-authored list of calls with 3 arguments: each entry is a target and a static method taking
/// the target and the arguments. How entries run is told in <see cref="ResponseListBase{TArgs}"/>.
/// </summary>
public class ResponseList<T0, T1, T2> : ResponseListBase<(T0, T1, T2)>
{
    private static readonly Action<Delegate, object?, (T0, T1, T2)> StaticCall = static (m, _, a) => ((Action<T0, T1, T2>)m)(a.Item1, a.Item2, a.Item3);

    /// <summary>Adds a call on a target, for example <c>list.Add(curtain, static (c, a0, a1, a2) => c.TransitionIn())</c>.</summary>
    public void Add<TTarget>(TTarget target, Action<TTarget, T0, T1, T2> method)
        where TTarget : class => AddEntry(target, method, Trampoline<TTarget>.Call);

    /// <summary>Adds a call that needs no target.</summary>
    public void Add(Action<T0, T1, T2> method) => AddEntry(null, method, StaticCall);

    public void Invoke(T0 arg0, T1 arg1, T2 arg2) => InvokeEntries((arg0, arg1, arg2));

    private static class Trampoline<TTarget>
        where TTarget : class
    {
        public static readonly Action<Delegate, object?, (T0, T1, T2)> Call = static (m, t, a) => ((Action<TTarget, T0, T1, T2>)m)((TTarget)t!, a.Item1, a.Item2, a.Item3);
    }
}
