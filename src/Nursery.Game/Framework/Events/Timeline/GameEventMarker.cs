namespace Nursery.Game.Framework.Events.Timeline;

/// <summary>A timeline marker that raises an event without arguments when playback passes it.</summary>
public class GameEventMarker : GameEventMarkerBase
{
    private GameEvent? _evt;

    public GameEvent? Evt
    {
        get => _evt;
        init => _evt = value;
    }

    public override string Id => _evt?.name ?? string.Empty;

    public override void RaiseEvent() => _evt?.Raise();
}
