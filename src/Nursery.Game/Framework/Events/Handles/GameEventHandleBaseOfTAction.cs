namespace Nursery.Game.Framework.Events.Handles;

/// <summary>
/// The subscribed functions of a handle, in the order they were added. The count follows calls, not
/// functions: every removal lowers it, whether or not the function was subscribed.
/// </summary>
[Serializable]
public abstract class GameEventHandleBase<TAction> : GameEventHandleBase
    where TAction : Delegate
{
    [NonSerialized]
    private readonly List<TAction> _Execute = [];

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
        if (index >= 0)
        {
            _Execute.RemoveAt(index);
        }
    }

    internal override void Dispose()
    {
        listeners = 0;
        Unregister();
    }

    /// <summary>The subscribed functions; a raise walks them by index, up to the count it started with.</summary>
    protected List<TAction> Execute => _Execute;

    /// <summary>Removes the handle from its event, when it has one.</summary>
    private protected abstract void Unregister();
}
