namespace Nursery.Platform.Timeline;

/// <summary>A point on a timeline, in seconds from its start. Markers that are notifications are sent when passed.</summary>
public abstract class Marker
{
    public float Time { get; set; }
}
