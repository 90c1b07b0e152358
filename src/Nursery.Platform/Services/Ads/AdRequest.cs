namespace Nursery.Platform.Services.Ads;

/// <summary>
/// What an advert is asked for with: the test devices it may be served to and extra parameters
/// (the game asks every advert with "npa" = "1", for non-personalised adverts). Made with
/// <see cref="AdRequestBuilder"/>; a built request does not change.
/// </summary>
public sealed class AdRequest
{
    internal AdRequest(IReadOnlyList<string> testDevices, IReadOnlyDictionary<string, string> extras)
    {
        TestDevices = testDevices;
        Extras = extras;
    }

    public IReadOnlyList<string> TestDevices { get; }

    public IReadOnlyDictionary<string, string> Extras { get; }

    /// <summary>The request as one line for the log: its extras and test devices.</summary>
    public string Describe()
    {
        var extras = string.Join(", ", Extras.Select(static e => e.Key + "=" + e.Value));
        var devices = TestDevices.Count == 0 ? "none" : string.Join(", ", TestDevices);
        return "extras: " + (extras.Length == 0 ? "none" : extras) + "; test devices: " + devices;
    }
}
