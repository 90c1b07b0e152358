namespace Nursery.Platform.Responses;

/// <summary>
/// A scene-authored list of calls with no arguments: each entry is a target and a static method
/// taking the target. How entries run is told in <see cref="ResponseListBase{TArgs}"/>.
/// </summary>
public class ResponseList : ResponseListBase<ValueTuple>
{
    private static readonly Action<Delegate, object?, ValueTuple> StaticCall = static (m, _, _) => ((Action)m)();

    /// <summary>Adds a call on a target, for example <c>list.Add(curtain, static (c) => c.TransitionIn())</c>.</summary>
    public void Add<TTarget>(TTarget target, Action<TTarget> method)
        where TTarget : class => AddEntry(target, method, Trampoline<TTarget>.Call);

    /// <summary>Adds a call that needs no target.</summary>
    public void Add(Action method) => AddEntry(null, method, StaticCall);

    public void Invoke() => InvokeEntries(default);

    private static class Trampoline<TTarget>
        where TTarget : class
    {
        public static readonly Action<Delegate, object?, ValueTuple> Call = static (m, t, _) => ((Action<TTarget>)m)((TTarget)t!);
    }
}
