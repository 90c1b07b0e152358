using System.Collections;
using System.Globalization;
using Nursery.Game.Framework.Common;
using Nursery.Platform;
using Nursery.Platform.Logging;
using Nursery.Platform.Services.RemoteConfig;
using Nursery.Platform.Timing;

namespace Nursery.Game.Shell.Startup;

/// <summary>
/// A record of values that come from the remote configuration. A subclass names its keys with their
/// local defaults and reads its values back; this base hands the defaults to the service and runs the
/// fetch and activation on the routine host, since a record is no component.
/// </summary>
[Serializable]
public abstract class RemoteConfigData
{
    public const string AlreadyUpdatingMessage = "RemoteConfig already updating";

    /// <summary>The update routine running now, or none.</summary>
    [NonSerialized]
    public Routine? updatingRoutine;

    private float _maxUpdateTime = 0.1f;

    [NonSerialized]
    private RemoteConfigAsyncOp? _latestUpdate;

    [NonSerialized]
    private IRemoteConfigService? _service;

    /// <summary>Seconds a fetched value may be old before the next fetch asks again.</summary>
    public float MaxUpdateTime
    {
        get => _maxUpdateTime;
        set => _maxUpdateTime = value;
    }

    /// <summary>The remote configuration service of the engine that last asked this record for an update, when it has one.</summary>
    protected IRemoteConfigService? Service => _service;

    /// <summary>
    /// Hands the keys and their local defaults to the engine's service, for keys it has no value for.
    /// The record reads its values from that service from now on.
    /// </summary>
    public void SetDefaultsFromCurrent(Engine engine)
    {
        _service = engine.GetModule<IRemoteConfigService>();
        var defaults = new Dictionary<string, object>(StringComparer.Ordinal);
        AddVars(defaults);
        _service?.SetDefaults(defaults);
    }

    /// <summary>
    /// Fetches and activates the values of the engine's service and reads them into the record, on
    /// the engine's routine host; the result is done when that has ended.
    /// </summary>
    public RemoteConfigAsyncOp Update(Engine engine)
    {
        _service = engine.GetModule<IRemoteConfigService>();
        if (updatingRoutine is not null)
        {
            Log.Error(AlreadyUpdatingMessage);
        }

        var operation = new RemoteConfigAsyncOp();
        _latestUpdate = operation;
        var routine = Extensions.StartRoutine(engine, UpdateRoutine(operation));

        // A fetch that was ready at once has already ended inside the call above.
        if (!operation.IsDone)
        {
            updatingRoutine = routine;
        }

        return operation;
    }

    public string GetString(string key) => Service?.GetString(key) ?? string.Empty;

    /// <summary>
    /// The service's value as a whole number of 32 bits. One beyond that range is held at the
    /// nearest end, with a warning: cut to 32 bits, 3000000000 seconds would turn negative and 2^32 into 0.
    /// </summary>
    public int GetInt(string key)
    {
        var value = Service?.GetLong(key) ?? 0L;
        if (value is >= int.MinValue and <= int.MaxValue)
        {
            return (int)value;
        }

        var clamped = value < 0 ? int.MinValue : int.MaxValue;
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "RemoteConfig value '{0}' is {1}, beyond a 32-bit whole number; {2} is used.", key, value, clamped));
        return clamped;
    }

    /// <summary>
    /// The service's value when it is a whole number from <paramref name="min"/> to
    /// <paramref name="max"/>; otherwise <paramref name="current"/> (the authored value, or one an
    /// earlier update took), with a warning. A remote slip such as -5, 0, 1.5 or 1e-400 seconds is
    /// refused rather than taken as it is; so is a value the service does not have.
    /// </summary>
    public int GetInt(string key, int min, int max, int current)
    {
        var text = Service?.GetString(key) ?? string.Empty;
        string why;
        if (!TryParseWhole(text, out var value))
        {
            why = "not a whole number";
        }
        else if (value < min || value > max)
        {
            why = string.Create(CultureInfo.InvariantCulture, $"outside {min}..{max}");
        }
        else
        {
            return (int)value;
        }

        Log.Warning(string.Format(CultureInfo.InvariantCulture, "RemoteConfig value '{0}' is {1}, {2}; {3} is kept.", key, text.Length == 0 ? "missing" : text, why, current));
        return current;
    }

    /// <summary>Adds the record's keys with their local default values.</summary>
    protected abstract void AddVars(Dictionary<string, object> defaults);

    /// <summary>Reads the record's values from the service.</summary>
    protected abstract void UpdateValues();

    /// <summary>
    /// A whole number written plainly, or with a fraction or exponent that leaves it whole (60.0, 6e1).
    /// A fraction too small for a double (1e-400) reads as 0 there, yet is no whole number.
    /// </summary>
    private static bool TryParseWhole(string text, out long value)
    {
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
        {
            return true;
        }

        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            || number != Math.Floor(number)
            || number is < long.MinValue or >= long.MaxValue)
        {
            return false;
        }

        if (number == 0)
        {
            var mantissa = text.AsSpan(0, text.AsSpan().IndexOfAny('e', 'E') is var e and >= 0 ? e : text.Length);
            if (mantissa.ContainsAnyInRange('1', '9'))
            {
                return false;
            }
        }

        value = (long)number;
        return true;
    }

    private IEnumerator UpdateRoutine(RemoteConfigAsyncOp operation)
    {
        var service = Service;
        var fetch = service?.FetchAsync(TimeSpan.FromSeconds(_maxUpdateTime))
            ?? Task.FromException(new InvalidOperationException("There is no remote configuration service."));
        while (!fetch.IsCompleted)
        {
            yield return null;
        }

        // Looking at the failure keeps it from being reported again as unobserved.
        _ = fetch.Exception;
        Log.Info(string.Format(
            CultureInfo.InvariantCulture,
            " RemoteConfig: Activating fetched data -> completed:{0} | faulted:{1} | iscanceled: {2}",
            fetch.IsCompleted,
            fetch.IsFaulted,
            fetch.IsCanceled));
        service?.Activate();

        // A failed or cancelled fetch brought nothing: the record keeps the values it has (as
        // authored, or from an earlier update) rather than taking the local defaults over them.
        operation.Fetched = fetch.IsCompletedSuccessfully;
        if (operation.Fetched)
        {
            UpdateValues();
        }
        else
        {
            Log.Warning("RemoteConfig could not be fetched; the values the game has are kept.");
        }

        if (ReferenceEquals(_latestUpdate, operation))
        {
            updatingRoutine = null;
            _latestUpdate = null;
        }

        operation.IsDone = true;
    }
}
