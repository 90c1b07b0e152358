using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Nursery.Platform.Logging;
using Nursery.Platform.Preferences;

namespace Nursery.Platform.Services.RemoteConfig;

/// <summary>
/// The remote configuration served from this machine: fetched values come from an optional
/// <c>remote-config.json</c> (one JSON object of keys and values) in the data folder. No file means
/// no fetched values, so only the defaults apply; a damaged file is logged and fails the fetch. Like
/// a real service it checks its dependencies and fetches on other threads; tests can make the
/// dependency check fail.
/// </summary>
public sealed class LocalRemoteConfigService : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    /// <summary>A few keys of identifiers and numbers take a few hundred bytes; 64 KiB is far beyond any real one.</summary>
    public const int SizeLimit = 64 * 1024;

    private readonly Lock _gate = new();
    private Dictionary<string, string> _defaults = new(StringComparer.Ordinal);
    private Dictionary<string, string> _active = new(StringComparer.Ordinal);
    private Dictionary<string, string>? _fetched;
    private long? _lastFetchTimestamp;

    public LocalRemoteConfigService(string dataFolder) => FilePath = Path.Combine(dataFolder, FileName);

    public string FilePath { get; }

    /// <summary>When set, the dependency check reports the service missing, as on a machine without it.</summary>
    public bool FailDependencyCheck { get; set; }

    public Task<RemoteConfigDependencyStatus> CheckDependenciesAsync()
    {
        var fail = FailDependencyCheck;
        return Task.Run(() => fail ? RemoteConfigDependencyStatus.Missing : RemoteConfigDependencyStatus.Available);
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        var table = new Dictionary<string, string>(defaults.Count, StringComparer.Ordinal);
        foreach (var (key, value) in defaults)
        {
            table[key] = value switch
            {
                string text => text,
                bool flag => flag ? "true" : "false",
                IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
                _ => value?.ToString() ?? string.Empty,
            };
        }

        _defaults = table;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        var now = Stopwatch.GetTimestamp();
        lock (_gate)
        {
            if (_lastFetchTimestamp is { } last && Stopwatch.GetElapsedTime(last, now) < cacheExpiration)
            {
                return Task.CompletedTask;
            }
        }

        return Task.Run(() =>
        {
            var values = ReadFile();
            lock (_gate)
            {
                _fetched = values;
                _lastFetchTimestamp = now;
            }
        });
    }

    public bool Activate()
    {
        lock (_gate)
        {
            if (_fetched is null)
            {
                return false;
            }

            _active = _fetched;
            _fetched = null;
            return true;
        }
    }

    public string GetString(string key) =>
        _active.TryGetValue(key, out var value) || _defaults.TryGetValue(key, out value) ? value : string.Empty;

    /// <summary>
    /// The value as a whole number. A value from the file that is none (a word, a list, a number
    /// beyond 64 bits) is warned about and the default is used, so that a slip in the file cannot
    /// turn a number of seconds into 0 or a negative one.
    /// </summary>
    public long GetLong(string key)
    {
        if (_active.TryGetValue(key, out var fetched))
        {
            if (TryParseLong(fetched, out var value))
            {
                return value;
            }

            Log.Warning($"Remote configuration value '{key}' in '{FilePath}' is not a whole number ({fetched}); its default is used.");
        }

        return _defaults.TryGetValue(key, out var fallback) && TryParseLong(fallback, out var defaultValue) ? defaultValue : 0;
    }

    private static bool TryParseLong(string text, out long value)
    {
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value))
        {
            return true;
        }

        // A number written with a fraction or an exponent counts when it fits.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && number >= long.MinValue && number < long.MaxValue)
        {
            value = (long)number;
            return true;
        }

        value = 0;
        return false;
    }

    /// <summary>
    /// The values in the file; none when there is no file. A file that cannot be read (damaged, or
    /// no regular file of at most <see cref="SizeLimit"/> bytes: a pipe, a device, a link) is logged
    /// and thrown, failing the fetch.
    /// </summary>
    private Dictionary<string, string> ReadFile()
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        string? problem = null;
        try
        {
            if (DataFile.TryRead(FilePath, SizeLimit, out var bytes, out problem, out _) && bytes is null)
            {
                return values;
            }

            if (bytes is not null)
            {
                ReadOnlyMemory<byte> json = bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? bytes.AsMemory(3) : bytes;
                using var document = JsonDocument.Parse(json);
                if (document.RootElement.ValueKind != JsonValueKind.Object)
                {
                    throw new JsonException("the file does not hold a JSON object");
                }

                foreach (var member in document.RootElement.EnumerateObject())
                {
                    switch (member.Value.ValueKind)
                    {
                        case JsonValueKind.String:
                            values[member.Name] = member.Value.GetString()!;
                            break;
                        case JsonValueKind.Null:
                            break;
                        default:
                            values[member.Name] = member.Value.GetRawText();
                            break;
                    }
                }
            }
        }
        catch (Exception ex)
        {
            // Whatever the reader throws: bad JSON, text that is no valid UTF-8.
            problem = ex.Message;
        }

        if (problem is null)
        {
            return values;
        }

        var message = $"Remote configuration file '{FilePath}' could not be read: {problem}";
        Log.Error(message);
        throw new InvalidDataException(message);
    }
}
