using System.Text.Json;
using Nursery.Platform.Logging;
using Nursery.Platform.Preferences;

namespace Nursery.Platform.Services.Ads;

/// <summary>
/// How the local advertising service behaves, so that every way a real one can go wrong can be
/// tried: read from an optional <c>ads-settings.json</c> in the data folder (one JSON object with
/// any of "loadSeconds", "failToLoad", "failToShow", "closeEarly", "rewardAfterClose"), or set by a
/// test. A missing file means a well-behaved service; a damaged one is logged and ignored.
/// </summary>
public sealed class LocalAdsSettings
{
    public const string FileName = "ads-settings.json";

    /// <summary>A handful of switches take well under a hundred bytes.</summary>
    public const int SizeLimit = 64 * 1024;

    /// <summary>Seconds from a request to its loaded (or failed) notification.</summary>
    public float LoadSeconds { get; set; } = 0.4f;

    /// <summary>Every request fails to load.</summary>
    public bool FailToLoad { get; set; }

    /// <summary>A loaded full-screen advert fails when it is to be shown.</summary>
    public bool FailToShow { get; set; }

    /// <summary>A full-screen advert is closed after <see cref="CloseEarlySeconds"/>, before its end.</summary>
    public bool CloseEarly { get; set; }

    public float CloseEarlySeconds { get; set; } = 1f;

    /// <summary>A rewarded advert watched to the end says it was closed before it says the reward was earned.</summary>
    public bool RewardAfterClose { get; set; }

    /// <summary>Seconds a rewarded advert runs before its reward is earned.</summary>
    public float RewardedSeconds { get; set; } = 5f;

    /// <summary>Seconds before an interstitial's close button comes.</summary>
    public float InterstitialSeconds { get; set; } = 3f;

    /// <summary>The settings in <paramref name="dataFolder"/>; the defaults when there is no file or it cannot be read.</summary>
    public static LocalAdsSettings Read(string dataFolder)
    {
        var settings = new LocalAdsSettings();
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // A pipe or a device in the file's place would hang the start or be read for ever.
            if (!DataFile.TryRead(path, SizeLimit, out var bytes, out var problem, out _))
            {
                throw new IOException(problem);
            }

            if (bytes is null)
            {
                return settings;
            }

            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("the file does not hold a JSON object");
            }

            foreach (var member in document.RootElement.EnumerateObject())
            {
                settings.Apply(member);
            }
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException or FormatException)
        {
            Log.Warning($"--->ADS settings file '{path}' could not be read ({ex.Message}); the adverts behave as usual.");
            return new LocalAdsSettings();
        }

        return settings;
    }

    private void Apply(JsonProperty member)
    {
        switch (member.Name)
        {
            case "loadSeconds":
                LoadSeconds = Math.Max(0f, member.Value.GetSingle());
                break;
            case "failToLoad":
                FailToLoad = member.Value.GetBoolean();
                break;
            case "failToShow":
                FailToShow = member.Value.GetBoolean();
                break;
            case "closeEarly":
                CloseEarly = member.Value.GetBoolean();
                break;
            case "rewardAfterClose":
                RewardAfterClose = member.Value.GetBoolean();
                break;
            default:
                Log.Warning($"--->ADS settings: '{member.Name}' is not a setting of the local adverts; it is ignored.");
                break;
        }
    }
}
