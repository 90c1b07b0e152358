using Nursery.Platform.Objects;
using Nursery.Platform.Timeline;

namespace Nursery.Game.Framework.Events.Timeline;

/// <summary>
/// Placed on an object that plays a timeline: turns the event markers the timeline passes into
/// raises of their events. Other notifications are none of its business.
/// </summary>
public class GameEventsReceiver : Component, INotificationReceiver
{
    public virtual void OnNotify(PlayableDirector origin, INotification notification, object? context)
    {
        if (notification is IGameEventSignal signal)
        {
            signal.RaiseEvent();
        }
    }
}
