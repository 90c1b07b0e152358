namespace Nursery.Game.Shell.Startup;

/// <summary>An asset that carries a remote-configuration record the start-up refreshes.</summary>
public interface IRemoteConfigData
{
    RemoteConfigData RemoteConfigData { get; }
}
