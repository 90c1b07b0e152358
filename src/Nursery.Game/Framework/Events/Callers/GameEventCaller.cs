using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Events.Callers;

/// <summary>Raises an event without arguments when a response list or a button asks it to.</summary>
public class GameEventCaller : Component
{
    private GameEvent? _gameEvent;

    public GameEvent? GameEvent
    {
        get => _gameEvent;
        set => _gameEvent = value;
    }

    public void Raise() => _gameEvent?.Raise();
}
