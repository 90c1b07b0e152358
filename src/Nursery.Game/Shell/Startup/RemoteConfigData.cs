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

    /// <summary>Adds the record's keys with their local default values.</summary>
    protected abstract void AddVars(Dictionary<string, object> defaults);

    /// <summary>Reads the record's values from the service.</summary>
    protected abstract void UpdateValues();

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
