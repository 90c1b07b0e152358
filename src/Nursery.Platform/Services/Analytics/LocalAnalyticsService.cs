using System.Globalization;
using Nursery.Platform.Logging;

namespace Nursery.Platform.Services.Analytics;

/// <summary>
/// Analytics that never leave the machine: while collection is on, each screen report is one line
/// appended to <c>analytics.log</c> in the data folder; while it is off (the start), nothing is kept.
/// A file that cannot be written is logged once and reports carry on being dropped.
/// </summary>
public sealed class LocalAnalyticsService : IAnalyticsService
{
    public const string FileName = "analytics.log";

    private bool _warned;

    public LocalAnalyticsService(string dataFolder) => FilePath = Path.Combine(dataFolder, FileName);

    public string FilePath { get; }

    public bool IsCollectionEnabled { get; private set; }

    public void SetAnalyticsCollectionEnabled(bool enabled) => IsCollectionEnabled = enabled;

    public void ReportScreen(string screenName)
    {
        if (!IsCollectionEnabled)
        {
            return;
        }

        try
        {
            File.AppendAllText(FilePath, string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:O} screen {screenName}\n"));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (!_warned)
            {
                _warned = true;
                Log.Warning($"Analytics could not be written to {FilePath}: {ex.Message}");
            }
        }
    }
}
