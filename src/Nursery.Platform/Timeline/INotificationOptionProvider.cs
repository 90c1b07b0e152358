namespace Nursery.Platform.Timeline;

/// <summary>A notification that says how it wants to be sent.</summary>
public interface INotificationOptionProvider
{
    NotificationFlags Flags { get; }
}
