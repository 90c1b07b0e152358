namespace Nursery.Game.Shell.UserData;

/// <summary>Where the player's answer to the tracking question is kept.</summary>
public interface ITrackingProvider
{
    bool IsTrackingEnabled { get; }

    void SetTrackingEnabled(bool enabled);
}
