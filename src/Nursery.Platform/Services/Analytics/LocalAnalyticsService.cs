using System.Globalization;
using System.Text;
using Nursery.Platform.Logging;
using Nursery.Platform.Preferences;

namespace Nursery.Platform.Services.Analytics;

/// <summary>
/// Analytics that never leave the machine: while collection is on, each screen report is one line
/// appended to <c>analytics.log</c> in the data folder; while it is off (the start), nothing is kept.
/// A file that cannot be written is logged once and reports carry on being dropped.
/// </summary>
public sealed class LocalAnalyticsService : IAnalyticsService
{
    public const string FileName = "analytics.log";

    private static readonly FileStreamOptions AppendOptions = MakeAppendOptions();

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
            // Only a regular file of the data folder is added to, never what a link leads to.
            var (kind, _) = FileProbe.Probe(FilePath);
            if (kind is not (FileKind.Missing or FileKind.Regular))
            {
                throw new IOException($"it is no regular file ({kind})");
            }

            using var stream = new FileStream(FilePath, AppendOptions);
            stream.Write(Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:O} screen {screenName}\n")));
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

    // The log names the rooms a child visits: readable by its owner only, like the rest of the folder.
    private static FileStreamOptions MakeAppendOptions()
    {
        var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return options;
    }
}
