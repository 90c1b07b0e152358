using Nursery.Platform.Services.RemoteConfig;

namespace Nursery.Tests.Support;

/// <summary>A remote configuration that never answers, so a start-up stays where its first frames left it.</summary>
internal sealed class StalledRemoteConfig : IRemoteConfigService
{
    private readonly TaskCompletionSource<RemoteConfigDependencyStatus> _never = new();

    public Task<RemoteConfigDependencyStatus> CheckDependenciesAsync() => _never.Task;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
    }

    public Task FetchAsync(TimeSpan cacheExpiration) => _never.Task;

    public bool Activate() => false;

    public string GetString(string key) => string.Empty;

    public long GetLong(string key) => 0;
}
