namespace Nursery.Platform.Services.RemoteConfig;

/// <summary>
/// The remote configuration the game asks at start-up for its advertising identifiers and the time
/// between adverts. Values fetched are only seen after <see cref="Activate"/>; a key the service has
/// no value for reads as its default. It is an engine module so that the start-up code finds it
/// with <c>Engine.GetModule&lt;IRemoteConfigService&gt;()</c>.
/// </summary>
public interface IRemoteConfigService : IEngineModule
{
    /// <summary>Checks (and where it can, repairs) what the service needs; completes on another thread.</summary>
    Task<RemoteConfigDependencyStatus> CheckDependenciesAsync();

    /// <summary>The values that stand in for keys the service has no value for (texts, integers, booleans).</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>
    /// Fetches the values, unless the last fetch is younger than <paramref name="cacheExpiration"/>.
    /// The task completes elsewhere; it is faulted when the fetch failed.
    /// </summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the values of the last fetch the ones read; false when there was nothing new to activate.</summary>
    bool Activate();

    /// <summary>The value for the key as text; empty when neither the service nor the defaults know it.</summary>
    string GetString(string key);

    /// <summary>The value for the key as an integer; 0 when unknown or not a number.</summary>
    long GetLong(string key);
}
