namespace Nursery.Platform.Services.RemoteConfig;

/// <summary>What the remote configuration service's dependency check found; 0 means it can be used.</summary>
public enum RemoteConfigDependencyStatus
{
    Available = 0,
    Disabled = 1,
    Missing = 2,
}
