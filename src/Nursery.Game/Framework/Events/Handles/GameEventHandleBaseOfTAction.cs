namespace Nursery.Game.Framework.Events.Handles;

/// <summary>
/// The subscribed functions of a handle, in the order they were added. The count follows calls, not
/// functions: every removal lowers it, whether or not the function was subscribed. A function removed
/// while the handle is passing on a raise leaves an empty place until the raise is over, so the
/// functions after it are still called in that raise.
/// </summary>
[Serializable]
public abstract class GameEventHandleBase<TAction> : GameEventHandleBase
    where TAction : Delegate
{
    [NonSerialized]
    private readonly List<TAction?> _Execute = [];

    [NonSerialized]
    private int _raising;

    [NonSerialized]
    private bool _hasEmptyPlaces;

    /// <summary>Subscribes a function; the same function added twice is called twice.</summary>
    public void AddEventListener(TAction action)
    {
        if (listeners == 0)
        {
            Init();
        }

        _Execute.Add(action);
        listeners++;
    }

    /// <summary>Removes the last subscription of <paramref name="action"/>; the count drops even when it was never added.</summary>
    public void RemoveEventListener(TAction action)
    {
        if (CanRemoveListener())
        {
            listeners--;
            if (listeners == 0)
            {
                Dispose();
            }
        }

        var index = _Execute.LastIndexOf(action);
        if (index < 0)
        {
            return;
        }

        if (_raising > 0)
        {
            _Execute[index] = null;
            _hasEmptyPlaces = true;
        }
        else
        {
            _Execute.RemoveAt(index);
        }
    }

    internal override void Dispose()
    {
        listeners = 0;
        Unregister();
    }

    /// <summary>
    /// Starts passing on a raise: answers how many functions it covers (those added during it wait
    /// for the next one). Every call is matched by <see cref="EndRaise"/>.
    /// </summary>
    protected int BeginRaise()
    {
        _raising++;
        return _Execute.Count;
    }

    /// <summary>The function at a place of the raise, or none where one was removed during it.</summary>
    protected TAction? At(int index) => _Execute[index];

    protected void EndRaise()
    {
        _raising--;
        if (_raising == 0 && _hasEmptyPlaces)
        {
            _hasEmptyPlaces = false;
            _Execute.RemoveAll(static f => f is null);
        }
    }

    /// <summary>Removes the handle from its event, when it has one.</summary>
    private protected abstract void Unregister();
}
