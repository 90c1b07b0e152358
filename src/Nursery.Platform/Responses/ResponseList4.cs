namespace Nursery.Platform.Responses;

/// <summary>
/// A scene-authored list of calls with 4 arguments: each entry is a target and a static method taking
/// the target and the arguments. How entries run is told in <see cref="ResponseListBase{TArgs}"/>.
/// </summary>
public class ResponseList<T0, T1, T2, T3> : ResponseListBase<(T0, T1, T2, T3)>
{
    private static readonly Action<Delegate, object?, (T0, T1, T2, T3)> StaticCall = static (m, _, a) => ((Action<T0, T1, T2, T3>)m)(a.Item1, a.Item2, a.Item3, a.Item4);

    /// <summary>Adds a call on a target, for example <c>list.Add(curtain, static (c, a0, a1, a2, a3) => c.TransitionIn())</c>.</summary>
    public void Add<TTarget>(TTarget target, Action<TTarget, T0, T1, T2, T3> method)
        where TTarget : class => AddEntry(target, method, Trampoline<TTarget>.Call);

    /// <summary>Adds a call that needs no target.</summary>
    public void Add(Action<T0, T1, T2, T3> method) => AddEntry(null, method, StaticCall);

    public void Invoke(T0 arg0, T1 arg1, T2 arg2, T3 arg3) => InvokeEntries((arg0, arg1, arg2, arg3));

    private static class Trampoline<TTarget>
        where TTarget : class
    {
        public static readonly Action<Delegate, object?, (T0, T1, T2, T3)> Call = static (m, t, a) => ((Action<TTarget, T0, T1, T2, T3>)m)((TTarget)t!, a.Item1, a.Item2, a.Item3, a.Item4);
    }
}
