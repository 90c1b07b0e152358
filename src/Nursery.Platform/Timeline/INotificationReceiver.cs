namespace Nursery.Platform.Timeline;

/// <summary>A component that hears the notifications of the timeline played on its object.</summary>
public interface INotificationReceiver
{
    /// <param name="origin">The director playing the timeline.</param>
    /// <param name="notification">The marker that was passed.</param>
    /// <param name="context">The timeline the marker belongs to.</param>
    void OnNotify(PlayableDirector origin, INotification notification, object? context);
}
