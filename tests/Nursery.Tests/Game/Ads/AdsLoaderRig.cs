using Nursery.Game.Ads;
using Nursery.Platform.Assets;
using Nursery.Platform.Preferences;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Ads;

/// <summary>An ads loader on a scripted service, started, with the outcomes of its rewards written down in order.</summary>
internal sealed class AdsLoaderRig : IDisposable
{
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    public AdsLoaderRig(int timeBetweenAds = 120, bool start = true, bool withPreferences = false)
    {
        Game.Engine.AddModule(Service);
        if (withPreferences)
        {
            Game.Engine.AddModule(new PreferenceStore(Game.DataDirectory));
        }

        Data = SharedAsset.Create<AdsDataAsset>("AdsData");
        Data.timeBetweenAds = timeBetweenAds;
        Devices = SharedAsset.Create<AdsTestDevicesAsset>("AdsTestDevices");
        Devices.deviceIds.Add("test-tablet");
        Loader = Game.Add<AdsLoader>("Ads");
        Loader._adsDataProvider = Data;
        Loader._testDevicesData = Devices;
        if (start)
        {
            Loader.InitAds();
        }
    }

    public TestGame Game { get; } = new();

    public ScriptedAdsService Service { get; } = new();

    public AdsDataAsset Data { get; }

    public AdsTestDevicesAsset Devices { get; }

    public AdsLoader Loader { get; }

    public List<string> Outcomes { get; } = [];

    /// <summary>Whether every outcome so far was told on the main thread.</summary>
    public bool AllOnMainThread { get; private set; } = true;

    public void AskReward() => Loader.ShowReward(() => Told("success"), message => Told("failed: " + message), () => Told("closed"));

    /// <summary>Waits out a real interval timer, running frames so that what it posts arrives.</summary>
    public void WaitReal(float seconds)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            Thread.Sleep(10);
            Game.Frame();
        }

        Game.Frame();
    }

    public void Dispose() => Game.Dispose();

    private void Told(string outcome)
    {
        AllOnMainThread &= Environment.CurrentManagedThreadId == _mainThread;
        Outcomes.Add(outcome);
    }
}
