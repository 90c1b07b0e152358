using Nursery.Game.Shell.Startup;

namespace Nursery.Game.Shell.UserData;

/// <summary>The advertising values fetched from the remote configuration at start-up; not part of the saved document.</summary>
public sealed partial class TNS2UserDataAsset : IRemoteConfigData
{
    private TNS2RemoteConfigData _remoteConfigData = new();

    public TNS2RemoteConfigData RemoteConfig
    {
        get => _remoteConfigData;
        init => _remoteConfigData = value;
    }

    public RemoteConfigData RemoteConfigData => _remoteConfigData;
}
