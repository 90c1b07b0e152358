namespace Nursery.Platform.Timeline;

/// <summary>Something a playing timeline tells the components on its object, named by an identifier.</summary>
public interface INotification
{
    string Id { get; }
}
