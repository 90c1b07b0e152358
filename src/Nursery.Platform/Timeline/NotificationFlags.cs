namespace Nursery.Platform.Timeline;

/// <summary>How a timeline notification is sent while the timeline plays.</summary>
[Flags]
public enum NotificationFlags
{
    None = 0,

    /// <summary>Also sent while previewing in an authoring tool; playback here treats it like any other.</summary>
    TriggerInEditMode = 1,

    /// <summary>Sent when playback starts later than the marker, as if it had been passed.</summary>
    Retroactive = 2,

    /// <summary>Sent at most once for the life of the director, however often it loops or replays.</summary>
    TriggerOnce = 4,
}
