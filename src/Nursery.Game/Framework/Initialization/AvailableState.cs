namespace Nursery.Game.Framework.Initialization;

/// <summary>Whether the service a start-up item prepares (remote settings, adverts) can be used.</summary>
public enum AvailableState
{
    NOT_SET = 0,
    AVAILABLE = 1,
    NOT_AVAILABLE = 2,
}
