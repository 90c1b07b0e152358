using Nursery.Platform.Timeline;

namespace Nursery.Game.Framework.Events.Timeline;

/// <summary>
/// What every event marker of an animation timeline shares: it is named after its event and says
/// whether playback that starts past it still sends it (retroactive) and whether it is sent only once.
/// </summary>
public abstract class GameEventMarkerBase : Marker, INotification, INotificationOptionProvider, IGameEventSignal
{
    private bool m_Retroactive;
    private bool m_EmitOnce;

    public bool retroactive
    {
        get => m_Retroactive;
        set => m_Retroactive = value;
    }

    public bool emitOnce
    {
        get => m_EmitOnce;
        set => m_EmitOnce = value;
    }

    /// <summary>The name of the marker's event, or the empty text when it has none.</summary>
    public abstract string Id { get; }

    /// <summary>Always sent in edit mode, plus the retroactive and once flags as authored.</summary>
    public virtual NotificationFlags Flags =>
        NotificationFlags.TriggerInEditMode |
        (m_Retroactive ? NotificationFlags.Retroactive : NotificationFlags.None) |
        (m_EmitOnce ? NotificationFlags.TriggerOnce : NotificationFlags.None);

    public abstract void RaiseEvent();
}
