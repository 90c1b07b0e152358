/*
 * Runs the remote-configuration startup item inside a test game and checks the values left in the
 * record, the log and the reported availability. RemoteConfigRun wires the item, a local service
 * that reads a file in the game's data directory, and an asset holding the record. A test writes
 * the file or changes the record first and then calls Start, which runs frames until the item
 * reports that it has finished. The overlap test skips the item, updates the record directly and
 * puts HeldFetchService in front of the local service so that a fetch can be kept pending.
 */
using System.Diagnostics;
using Nursery.Game.Framework.Initialization;
using Nursery.Game.Shell.Startup;
using Nursery.Platform;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Platform.Services.RemoteConfig;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.Startup;

public class RemoteConfigInitTests
{
    private const string Local = TNS2RemoteConfigData.LocalValue;

    [Fact]
    public void Without_a_remote_file_every_key_takes_its_local_default()
    {
        using var run = new RemoteConfigRun();
        run.Start();

        var record = run.Asset.Record;
        Assert.Equal([Local, Local, Local, Local, Local], [record.adsAppId, record.adsSplash, record.adsInterstitial, record.adsBanner, record.adsVideo]);
        Assert.Equal(120, record.timeBetweenAds);
        Assert.Equal(AvailableState.AVAILABLE, run.Item.availableState);
        Assert.Equal(
            [RemoteConfigInit.UpdatingMessage, " RemoteConfig: Activating fetched data -> completed:True | faulted:False | iscanceled: False"],
            run.Game.LogSink.Messages(LogLevel.Info));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void Values_in_the_remote_file_win_and_missing_keys_keep_the_local_defaults()
    {
        using var run = new RemoteConfigRun();
        // The file has to be there before Start runs the item. It leaves out adsBanner, which is
        // why that field is expected to end as the local default.
        File.WriteAllText(Path.Combine(run.Game.DataDirectory, LocalRemoteConfigService.FileName), """{"adsAppId":"app-7","adsInterstitial":"unit-2","timeBetweenAds":45}""");
        run.Start();

        var record = run.Asset.Record;
        Assert.Equal("app-7", record.adsAppId);
        Assert.Equal("unit-2", record.adsInterstitial);
        Assert.Equal(Local, record.adsBanner);
        Assert.Equal(45, record.timeBetweenAds);
        Assert.Equal(AvailableState.AVAILABLE, run.Item.availableState);
    }

    /// <summary>
    /// The cases are bytes, not strings, because one of them cannot be written as valid text: 0xC3
    /// opens a two-byte UTF-8 sequence and 0x28 cannot continue it. In the surrogate case the file
    /// is valid UTF-8, and the fault appears when the JSON escape is decoded.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "not JSON", "{ not json"u8.ToArray() },
        { "invalid UTF-8", [.. "{\"adsBanner\":\"unit"u8, 0xC3, 0x28, .. "\"}"u8] },
        { "a lone surrogate escape", "{\"adsBanner\":\"unit\\ud800\"}"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_remote_file_is_logged_and_the_authored_values_are_kept(string damage, byte[] file)
    {
        // The label just tells the cases apart in the test report, and the discard counts as a use
        // of the parameter.
        _ = damage;
        using var run = new RemoteConfigRun();
        File.WriteAllBytes(Path.Combine(run.Game.DataDirectory, LocalRemoteConfigService.FileName), file);
        // 30 differs from the 120 that the run without a file ends with, so a record that had been
        // reset to defaults would show up below.
        run.Asset.Record.timeBetweenAds = 30;
        run.Start();

        // As with a .NET task, a fetch that faulted also counts as completed, so both flags read
        // True.
        Assert.Contains(" RemoteConfig: Activating fetched data -> completed:True | faulted:True | iscanceled: False", run.Game.LogSink.Messages(LogLevel.Info));
        Assert.StartsWith("Remote configuration file '", Assert.Single(run.Game.Errors), StringComparison.Ordinal);
        Assert.Equal(TNS2RemoteConfigData.NotSet, run.Asset.Record.adsBanner);
        Assert.Equal(30, run.Asset.Record.timeBetweenAds);
        Assert.Equal(AvailableState.NOT_AVAILABLE, run.Item.availableState);
        Assert.Equal(1, run.Finishes);
    }

    /// <summary>
    /// A null in the second column means the value is refused. The pairs 29/30 and 86400/86401 mark
    /// both ends of the range. 60.0 and 6e1 are whole despite their notation, and a quoted number
    /// is accepted. 3000000000 does not fit an int, 99999999999999999999 does not fit a long
    /// either, and 1e-400 is too small for a double, so it must not slip through as a whole zero.
    /// </summary>
    [Theory]
    [InlineData("45", 45)]
    [InlineData("30", 30)]
    [InlineData("86400", 86400)]
    [InlineData("60.0", 60)]
    [InlineData("6e1", 60)]
    [InlineData("\"90\"", 90)]
    [InlineData("-5", null)]
    [InlineData("0", null)]
    [InlineData("29", null)]
    [InlineData("86401", null)]
    [InlineData("1.5", null)]
    [InlineData("1e-400", null)]
    [InlineData("3000000000", null)]
    [InlineData("-3000000000", null)]
    [InlineData("99999999999999999999", null)]
    [InlineData("\"sixty\"", null)]
    [InlineData("true", null)]
    public void A_remote_time_between_ads_is_taken_only_when_whole_and_in_range_else_the_authored_value_is_kept_with_a_warning(string value, int? taken)
    {
        // 75 is inside the range but is none of the accepted values above, so a kept value cannot
        // be mistaken for a taken one.
        const int Authored = 75;
        using var run = new RemoteConfigRun();
        // The value is pasted in as raw JSON, so each case chooses its own type: 45 becomes a
        // number, while the case with escaped quotes becomes a string.
        File.WriteAllText(Path.Combine(run.Game.DataDirectory, LocalRemoteConfigService.FileName), "{\"timeBetweenAds\":" + value + "}");
        run.Asset.Record.timeBetweenAds = Authored;
        run.Start();

        Assert.Equal(taken ?? Authored, run.Asset.Record.timeBetweenAds);
        var warned = run.Game.LogSink.Messages(LogLevel.Warning).Where(m => m.StartsWith("RemoteConfig value 'timeBetweenAds' is ", StringComparison.Ordinal)).ToList();
        if (taken is null)
        {
            Assert.EndsWith($"; {Authored} is kept.", Assert.Single(warned), StringComparison.Ordinal);
        }
        else
        {
            Assert.Empty(warned);
        }

        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void When_the_dependencies_are_missing_the_error_is_logged_once_and_the_values_stay_untouched()
    {
        using var run = new RemoteConfigRun();
        // The flag goes on the service before Start, because the dependency check belongs to the
        // run that Start begins.
        run.Service.FailDependencyCheck = true;
        run.Asset.Record.timeBetweenAds = 30;
        run.Start();

        Assert.Equal(["Could not resolve all RemoteConfig dependencies: Missing"], run.Game.Errors);
        Assert.Equal(AvailableState.NOT_AVAILABLE, run.Item.availableState);
        Assert.Equal(TNS2RemoteConfigData.NotSet, run.Asset.Record.adsAppId);
        Assert.Equal(30, run.Asset.Record.timeBetweenAds);
        // The run without a file logs this message, so its absence shows that the update was not
        // reached.
        Assert.DoesNotContain(RemoteConfigInit.UpdatingMessage, run.Game.LogSink.Messages(LogLevel.Info));
    }

    [Fact]
    public void A_config_asset_without_a_record_reports_not_available_a_frame_later()
    {
        using var run = new RemoteConfigRun();
        // The item now holds an asset that offers no record. Start still demands exactly one
        // finish call, so startup must go on even though nothing can be updated.
        run.Item.Config = SharedAsset.Create<TextAsset>("NotAConfig");
        run.Start();

        Assert.Equal(AvailableState.NOT_AVAILABLE, run.Item.availableState);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void An_update_started_while_one_runs_is_logged_and_both_end()
    {
        // The fetch is held until both updates have started: a fetch that ends at once would end the
        // first update inside its own call, and there would be nothing running for the second to meet.
        using var run = new RemoteConfigRun(holdFetches: true);
        var record = run.Asset.Record;
        // The item's Init is not run in this test, so the defaults are set by hand before the
        // record is updated directly.
        record.SetDefaultsFromCurrent(run.Game.Engine);

        var first = record.Update(run.Game.Engine);
        var second = record.Update(run.Game.Engine);
        // No frame has run yet, so the second call must log the clash before it returns.
        Assert.Equal([RemoteConfigData.AlreadyUpdatingMessage], run.Game.Errors);
        Assert.False(first.IsDone);
        run.ReleaseFetches();
        run.FramesUntil(() => first.IsDone && second.IsDone);

        // A routine left in this field would suggest that an update is still running after both
        // have ended.
        Assert.Null(record.updatingRoutine);
        Assert.Equal(Local, record.adsSplash);
    }

    /// <summary>A first scene with the remote-configuration item, the local service and an asset carrying the record.</summary>
    private sealed class RemoteConfigRun : IDisposable
    {
        public RemoteConfigRun(bool holdFetches = false)
        {
            // Property initializers run before the constructor body, so Game and its data
            // directory already exist here.
            Service = new LocalRemoteConfigService(Game.DataDirectory);
            _held = holdFetches ? new HeldFetchService(Service) : null;
            // The engine gets the holding wrapper when there is one and the plain local service
            // otherwise. The cast gives both sides of the ?? a common type. Service still refers
            // to the local one, so tests can set its switches in either case.
            Game.Engine.AddModule(_held ?? (IRemoteConfigService)Service);
            Item = Game.Add<RemoteConfigInit>("RemoteConfig");
            Item.Config = Asset;
            Item.OnFinish.Add(_ => Finishes++);
        }

        private readonly HeldFetchService? _held;

        public TestGame Game { get; } = new();

        public LocalRemoteConfigService Service { get; }

        public ConfigAsset Asset { get; } = SharedAsset.Create<ConfigAsset>("Config");

        public RemoteConfigInit Item { get; }

        public int Finishes { get; private set; }

        public void Start()
        {
            // The state starts as AVAILABLE, so a NOT_AVAILABLE seen afterwards was set during the
            // run.
            Item.availableState = AvailableState.AVAILABLE;
            Item.Init();
            FramesUntil(() => Finishes > 0);
            // The extra frames give a second finish call time to arrive, which the count below
            // would then catch.
            Game.Frames(3);
            Assert.Equal(1, Finishes);
        }

        /// <summary>Runs frames while the service works on its own threads, for up to ten seconds on a busy machine.</summary>
        public void FramesUntil(Func<bool> done)
        {
            // The limit is wall-clock time and not a number of frames, because work on other
            // threads does not advance with the game's frames. The short sleep in the loop leaves
            // those threads time to run.
            var limit = Stopwatch.StartNew();
            while (!done() && limit.Elapsed < TimeSpan.FromSeconds(10))
            {
                Game.Frame();
                Thread.Sleep(1);
            }

            // The loop also ends on a timeout, so the condition is checked again to make that a
            // failure.
            Assert.True(done());
        }

        /// <summary>Lets the fetches held so far, and every later one, go on to the local service.</summary>
        public void ReleaseFetches() => _held?.Release();

        public void Dispose()
        {
            // A fetch still held would stay pending for good, so the gate opens before the game is
            // disposed. Opening it twice changes nothing, since Release uses TrySetResult.
            ReleaseFetches();
            Game.Dispose();
        }
    }

    /// <summary>The local service, with every fetch held until the test releases it.</summary>
    private sealed class HeldFetchService(IRemoteConfigService inner) : IRemoteConfigService
    {
        /// <summary>
        /// With this option the waiting fetches resume on other threads and not inside the test's
        /// call to Release.
        /// </summary>
        private readonly TaskCompletionSource _release = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Release() => _release.TrySetResult();

        public Task<RemoteConfigDependencyStatus> CheckDependenciesAsync() => inner.CheckDependenciesAsync();

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => inner.SetDefaults(defaults);

        public async Task FetchAsync(TimeSpan cacheExpiration)
        {
            // Once released, the task stays completed, so later fetches pass straight through.
            await _release.Task.ConfigureAwait(false);
            await inner.FetchAsync(cacheExpiration).ConfigureAwait(false);
        }

        public bool Activate() => inner.Activate();

        public string GetString(string key) => inner.GetString(key);

        public long GetLong(string key) => inner.GetLong(key);

        public void BeginFrame(Engine engine)
        {
        }

        public void EndFrame(Engine engine)
        {
        }
    }

    /// <summary>
    /// Gives the item an asset from which it can reach the record. Each asset creates its own
    /// record, so changes made by one test do not carry over to another.
    /// </summary>
    private sealed class ConfigAsset : SharedAsset, IRemoteConfigData
    {
        public TNS2RemoteConfigData Record { get; } = new();

        public RemoteConfigData RemoteConfigData => Record;
    }
}
