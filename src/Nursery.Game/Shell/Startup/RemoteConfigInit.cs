using System.Collections;
using System.Globalization;
using Nursery.Game.Framework.Initialization;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Platform.Services.RemoteConfig;
using Nursery.Platform.Threading;

namespace Nursery.Game.Shell.Startup;

/// <summary>
/// The start-up item that refreshes the remote configuration: it checks the service's dependencies,
/// sets the local defaults, fetches and activates the values into the configured record, and reports
/// whether the values could be applied.
/// </summary>
public sealed class RemoteConfigInit : InitWrapperItemBase
{
    public const string DependenciesMessage = "Could not resolve all RemoteConfig dependencies: {0}";
    public const string UpdatingMessage = "Updating RemoteConfig";

    private SharedAsset? _config;

    /// <summary>The asset whose remote-configuration record is refreshed; used only when it carries one.</summary>
    public SharedAsset? Config
    {
        get => _config;
        set => _config = value;
    }

    public override void Init()
    {
        var service = Engine.GetModule<IRemoteConfigService>();
        var check = service?.CheckDependenciesAsync()
            ?? Task.FromResult(RemoteConfigDependencyStatus.Missing);
        check.ContinueOnMainThread(DependenciesChecked);
    }

    private void DependenciesChecked(Task<RemoteConfigDependencyStatus> check)
    {
        if (!IsAlive)
        {
            return;
        }

        var status = check.IsCompletedSuccessfully ? check.Result : RemoteConfigDependencyStatus.Missing;
        if (status != RemoteConfigDependencyStatus.Available)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, DependenciesMessage, status), this);
            availableState = AvailableState.NOT_AVAILABLE;
            FinishInit();
            return;
        }

        Log.Info(UpdatingMessage, this);
        StartRoutine(UpdateConfig());
    }

    private IEnumerator UpdateConfig()
    {
        if (_config is IRemoteConfigData provider)
        {
            var record = provider.RemoteConfigData;
            record.SetDefaultsFromCurrent(Engine);
            var update = record.Update(Engine);
            if (!update.IsDone)
            {
                yield return update;
            }

            availableState = update.Fetched ? AvailableState.AVAILABLE : AvailableState.NOT_AVAILABLE;
            FinishInit();
            yield break;
        }

        yield return null;
        availableState = AvailableState.NOT_AVAILABLE;
        FinishInit();
    }
}
