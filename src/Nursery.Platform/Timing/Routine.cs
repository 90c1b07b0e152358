using System.Collections;

namespace Nursery.Platform.Timing;

/// <summary>
/// A running timed routine: an iterator owned by a component. It yields null to wait a frame, a
/// <see cref="WaitForSeconds"/>, <see cref="WaitForRealSeconds"/> or <see cref="CustomWait"/>,
/// another routine to wait for its end, or a nested iterator to run it to the end first.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(Objects.Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Objects.Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal object? Waiting { get; set; }

    internal double WaitUntilTime { get; set; }

    internal int ResumeFrame { get; set; }

    internal IEnumerator? Current => _stack.Count > 0 ? _stack.Peek() : null;

    internal void Push(IEnumerator nested) => _stack.Push(nested);

    internal void Pop() => _stack.Pop();

    internal void Finish()
    {
        IsRunning = false;
        _stack.Clear();
        Waiting = null;
    }
}
