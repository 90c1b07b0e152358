/*
 * Tests LocalAdsService, which plays the part of an advertising service on the machine itself. Its
 * notifications arrive on other threads, so the tests collect them in a Heard, run frames until
 * the expected number has come, and compare the order. LocalAdsSettings picks the outcome and
 * keeps the delays short. An advert either runs by itself or, when a Presenter is set, is handed
 * over as a showing that the test ends. The remaining tests look at logged requests, the banner's
 * visible strip and the settings file.
 */
using System.Collections.Concurrent;
using Nursery.Platform.Logging;
using Nursery.Platform.Services.Ads;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Services.Ads;

/// <summary>The machine's own advertising service: off-thread notifications, the failures its settings ask for, every request logged.</summary>
public class LocalAdsServiceTests
{
    /// <summary>
    /// A limit for failing, not a delay: a notification that never comes ends the test with what
    /// was heard instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static AdRequest Request(params string[] devices)
    {
        var builder = new AdRequestBuilder();
        foreach (var device in devices)
        {
            builder.AddTestDevice(device);
        }

        return builder.AddExtra("npa", "1").Build();
    }

    /// <summary>What the notifications said, in order, with whether each came on the test's own thread.</summary>
    private sealed class Heard
    {
        /// <summary>
        /// Taken when the object is built, so a Heard has to be created on the thread that runs the
        /// test.
        /// </summary>
        private readonly int _testThread = Environment.CurrentManagedThreadId;

        public ConcurrentQueue<string> Said { get; } = new();

        public bool AnyOnTestThread { get; private set; }

        public void Hear(string what)
        {
            // Stays true once a single notification has come on the test's thread, including one
            // raised inside game.Frame().
            AnyOnTestThread |= Environment.CurrentManagedThreadId == _testThread;
            Said.Enqueue(what);
        }

        /// <summary>Runs frames until <paramref name="count"/> notifications came, then a little longer to catch any extra one.</summary>
        public string[] After(TestGame game, int count)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (Said.Count < count)
            {
                Assert.True(clock.Elapsed < Patience, "Waited in vain; heard " + string.Join(", ", Said));
                game.Frame();
                Thread.Sleep(5);
            }

            // Reaching the count does not prove that nothing more follows, so a duplicate gets a
            // tenth of a second to show up in the result.
            Thread.Sleep(100);
            game.Frame();
            return [.. Said];
        }
    }

    private static Heard Listen(IRewardedAd ad)
    {
        var heard = new Heard();
        ad.OnAdLoaded += () => heard.Hear("loaded");
        ad.OnAdFailedToLoad += m => heard.Hear("failed to load");
        ad.OnAdFailedToShow += m => heard.Hear("failed to show");
        ad.OnUserEarnedReward += () => heard.Hear("earned");
        ad.OnAdClosed += () => heard.Hear("closed");
        return heard;
    }

    /// <summary>
    /// Each row gives the setting to switch on, whether the unit name is left empty, and the
    /// notifications in order. With rewardAfterClose the reward comes after the closing, so a
    /// listener must not take "closed" to mean that no reward follows.
    /// </summary>
    [Theory]
    [InlineData("", "", "loaded,earned,closed")]
    [InlineData("closeEarly", "", "loaded,closed")]
    [InlineData("rewardAfterClose", "", "loaded,closed,earned")]
    [InlineData("failToShow", "", "loaded,failed to show")]
    [InlineData("failToLoad", "", "failed to load")]
    [InlineData("", "no unit", "failed to load")]
    public void A_rewarded_advert_tells_how_it_went_from_another_thread(string setting, string unit, string expected)
    {
        using var game = new TestGame();
        var settings = new LocalAdsSettings
        {
            LoadSeconds = 0.05f,
            RewardedSeconds = 0.3f,
            CloseEarlySeconds = 0.1f,
            CloseEarly = setting == "closeEarly",
            RewardAfterClose = setting == "rewardAfterClose",
            FailToShow = setting == "failToShow",
            FailToLoad = setting == "failToLoad",
        };
        var service = new LocalAdsService(settings);
        var ad = service.CreateRewarded(unit == "no unit" ? string.Empty : "video");
        var heard = Listen(ad);

        ad.LoadAd(Request());
        // The first notification is either "loaded" or "failed to load". IsLoaded tells them
        // apart, so the load failures skip the showing.
        heard.After(game, 1);
        if (ad.IsLoaded())
        {
            ad.Show();
            // Showing uses the advert up at once, even while it is still running.
            Assert.False(ad.IsLoaded());
        }

        // The queue is never emptied, so the count includes the notification already heard:
        // "loaded,earned,closed" waits for three in total.
        var said = heard.After(game, expected.Split(',').Length);
        Assert.Equal(expected, string.Join(",", said));
        Assert.False(heard.AnyOnTestThread);
    }

    [Fact]
    public void A_card_shown_by_the_game_ends_once_however_often_it_is_closed()
    {
        using var game = new TestGame();
        var service = new LocalAdsService(new LocalAdsSettings { LoadSeconds = 0f });
        var cards = new List<AdvertShowing>();
        // With a presenter set, the showing ends when End is called on the card, so the test
        // decides the moment.
        service.Presenter = new ListPresenter(cards);
        var ad = service.CreateInterstitial("inter");
        var heard = new Heard();
        ad.OnAdLoaded += () => heard.Hear("loaded");
        ad.OnAdOpening += () => heard.Hear("opening");
        ad.OnAdClosed += () => heard.Hear("closed");
        ad.LoadAd(Request());
        heard.After(game, 1);

        ad.Show();
        game.Frame();
        var card = Assert.Single(cards);
        Assert.Equal(AdvertKind.Interstitial, card.Kind);
        Assert.True(card.End(watchedToEnd: true));
        // Only the first call to End counts. The second returns false and raises no further
        // "closed", as the list of notifications below confirms.
        Assert.False(card.End(watchedToEnd: false));
        // The advert has been used and not loaded again, so this must not produce a second card.
        ad.Show();

        Assert.Equal("loaded,opening,closed", string.Join(",", heard.After(game, 3)));
        Assert.Single(cards);
    }

    private sealed class ListPresenter(List<AdvertShowing> cards) : IAdvertPresenter
    {
        public void Present(AdvertShowing showing) => cards.Add(showing);
    }

    [Fact]
    public void Every_request_is_logged_at_debug_with_its_test_devices_and_one_without_npa_is_warned_about()
    {
        using var game = new TestGame();
        var service = new LocalAdsService(new LocalAdsSettings());
        service.CreateBanner("strip", AdPosition.Top).LoadAd(Request("desk-1", "desk-2"));
        // Built without the npa extra that Request adds, so this is the one request that draws the
        // warning; the banner's must not.
        service.CreateInterstitial("inter").LoadAd(new AdRequestBuilder().Build());

        Assert.Contains(LocalAdsService.RequestMessage + "banner 'strip': extras: npa=1; test devices: desk-1, desk-2", game.LogSink.Messages(LogLevel.Debug));
        Assert.Contains(LocalAdsService.RequestMessage + "interstitial 'inter': extras: none; test devices: none", game.LogSink.Messages(LogLevel.Debug));
        Assert.Single(game.LogSink.Messages(LogLevel.Warning), m => m.Contains("non-personalised", StringComparison.Ordinal));
    }

    [Fact]
    public void The_banner_strip_is_seen_only_once_loaded_and_not_hidden_where_it_was_put()
    {
        using var game = new TestGame();
        var service = new LocalAdsService(new LocalAdsSettings { LoadSeconds = 0f });
        var banner = service.CreateBanner("strip", AdPosition.Bottom);
        Assert.False(service.TryGetBanner(out _));
        var heard = new Heard();
        banner.OnAdLoaded += () => heard.Hear("loaded");
        banner.LoadAd(Request());
        heard.After(game, 1);

        Assert.True(service.TryGetBanner(out var strip));
        // At the bottom, the strip's top is the height of 1080 less its own 60, which is 1020.
        Assert.Equal(new BannerStrip(0, 1080 - 60, 60), strip);
        banner.SetPosition(0, 25);
        Assert.True(service.TryGetBanner(out strip));
        Assert.Equal(25, strip.Top);
        banner.Hide();
        Assert.False(service.TryGetBanner(out _));
        // Shown again first, so that the last check fails the banner for being destroyed and not
        // for still being hidden.
        banner.Show();
        banner.Destroy();
        Assert.False(service.TryGetBanner(out _));
    }

    /// <summary>
    /// The second row is no JSON at all; the third is valid JSON with text where a number belongs.
    /// Both fall back to the defaults, such as 0.4 seconds for loading.
    /// </summary>
    [Theory]
    [InlineData("{\"failToLoad\": true, \"loadSeconds\": 8, \"closeEarly\": true}", true, 8f, true)]
    [InlineData("not json", false, 0.4f, false)]
    [InlineData("{\"loadSeconds\": \"slow\"}", false, 0.4f, false)]
    public void The_settings_file_in_the_data_folder_says_how_it_behaves_and_a_damaged_one_is_ignored(string text, bool failToLoad, float loadSeconds, bool closeEarly)
    {
        using var game = new TestGame();
        File.WriteAllText(Path.Combine(game.DataDirectory, LocalAdsSettings.FileName), text);

        var settings = new LocalAdsService(game.DataDirectory).Settings;

        Assert.Equal((failToLoad, loadSeconds, closeEarly), (settings.FailToLoad, settings.LoadSeconds, settings.CloseEarly));
        // Only the good row sets failToLoad, so it doubles as the sign that no warning is due; a
        // damaged file gives exactly one.
        Assert.Equal(failToLoad ? 0 : 1, game.LogSink.Messages(LogLevel.Warning).Count());
    }
}
