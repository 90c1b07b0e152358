/*
 * Chained calls gather state in two private collections, from which each build takes a snapshot.
 */
namespace Nursery.Platform.Services.Ads;

/// <summary>Puts an <see cref="AdRequest"/> together: test devices, then extra parameters, then <see cref="Build"/>.</summary>
public sealed class AdRequestBuilder
{
    private readonly List<string> _testDevices = [];
    private readonly Dictionary<string, string> _extras = new(StringComparer.Ordinal);

    public AdRequestBuilder AddTestDevice(string deviceId)
    {
        if (!string.IsNullOrEmpty(deviceId) && !_testDevices.Contains(deviceId))
        {
            _testDevices.Add(deviceId);
        }

        return this;
    }

    public AdRequestBuilder AddExtra(string key, string value)
    {
        // The indexer overwrites: "npa" added as "0", then "1", leaves "1".
        _extras[key] = value;
        return this;
    }

    /// <summary>
    /// Copying both collections keeps later additions to this builder out of requests already
    /// built.
    /// </summary>
    public AdRequest Build() => new([.. _testDevices], new Dictionary<string, string>(_extras, StringComparer.Ordinal));
}
