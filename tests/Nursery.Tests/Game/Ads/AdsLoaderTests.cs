/*
 * Exercises AdsLoader against a scripted service that records the adverts it is asked for and says
 * "loaded" or "closed" on command. Most tests follow one path: the rig starts the loader, an
 * advert is requested, it speaks, and a frame passes so that the loader can react. Interstitials
 * are cached first and shown later, limited by an interval that runs in real time; the banner is a
 * single advert that is hidden and shown. The last test switches adverts off and checks how that
 * choice reaches all three kinds and the stored preferences.
 */
using Nursery.Game.Ads;
using Nursery.Platform.Logging;
using Nursery.Platform.Services.Ads;

namespace Nursery.Tests.Game.Ads;

/// <summary>The ads loader's start, its interstitials and their interval, its banner and its requests.</summary>
public class AdsLoaderTests
{
    [Fact]
    public void The_service_is_started_once_with_the_application_identifier_and_not_at_all_without_values()
    {
        // The rig leaves the service unstarted, so the two InitAds calls below are the only ones.
        using (var rig = new AdsLoaderRig(start: false))
        {
            rig.Loader.InitAds();
            rig.Loader.InitAds();
            Assert.Equal([rig.Data.appid], rig.Service.AppIds);
            Assert.Single(rig.Game.LogSink.Messages(LogLevel.Info), m => m == AdsLoader.InitializedMessage);
        }

        using (var rig = new AdsLoaderRig(start: false))
        {
            // Taken away before the start, so InitAds has no application identifier to pass on and
            // must log an error instead.
            rig.Loader._adsDataProvider = null;
            rig.Loader.InitAds();
            Assert.Empty(rig.Service.AppIds);
            Assert.True(rig.Game.LogSink.Contains(LogLevel.Error, AdsLoader.NoProviderMessage));
        }
    }

    [Theory]
    [InlineData(45, 45f, false)]
    [InlineData(0, 120f, true)]
    [InlineData(-30, 120f, true)]
    [InlineData(int.MaxValue, AdsLoader.MaxTimeBetweenAds, true)]
    public void The_interval_is_taken_from_the_values_and_one_no_timer_can_keep_is_replaced(int given, float used, bool warned)
    {
        using var rig = new AdsLoaderRig(timeBetweenAds: given);

        // 45 is used as given. 0 and -30 fall back to 120, and int.MaxValue is cut to
        // MaxTimeBetweenAds; these three also log a warning that names the setting.
        Assert.Equal(used, rig.Loader.timeBetweenAds);
        Assert.Equal(warned, rig.Game.LogSink.Messages(LogLevel.Warning).Any(m => m.Contains("timeBetweenAds", StringComparison.Ordinal)));
    }

    [Fact]
    public void Every_request_asks_for_non_personalised_adverts_and_names_the_test_devices()
    {
        using var rig = new AdsLoaderRig();
        rig.Loader.CacheInterstitial(Placement.SPLASH, false, null, null);
        rig.Loader.LoadBanner();
        rig.AskReward();

        Assert.Equal(["interstitial", "banner", "rewarded"], rig.Service.Adverts.Select(a => a.Kind));
        // Each kind uses its own unit from the data, in the order the requests were made.
        Assert.Equal([rig.Data.splash, rig.Data.banner, rig.Data.video], rig.Service.Adverts.Select(a => a.AdUnitId));
        Assert.All(rig.Service.Adverts.SelectMany(a => a.Requests), request =>
        {
            Assert.Equal("1", request.Extras["npa"]);
            Assert.Equal(["test-tablet"], request.TestDevices);
        });
    }

    [Fact]
    public void A_splash_asked_for_before_the_service_has_started_is_loaded_once_it_has()
    {
        using var rig = new AdsLoaderRig(start: false);
        rig.Loader.CacheInterstitial(Placement.SPLASH, false, null, null);
        Assert.Empty(rig.Service.Adverts);

        rig.Loader.InitAds();

        // InitAds makes the request that was held back, within the call and without a frame.
        Assert.Equal(rig.Data.splash, rig.Service.Last("interstitial").AdUnitId);
    }

    [Fact]
    public void Caching_while_an_interstitial_is_loading_or_loaded_makes_no_other()
    {
        using var rig = new AdsLoaderRig();
        rig.Loader.CacheInterstitial(Placement.SPLASH, false, null, null);
        // Refused because the splash is still loading, even though the placement is a different
        // one.
        rig.Loader.CacheInterstitial(Placement.INTERSTITIAL, false, null, null);
        rig.Service.Last("interstitial").Say("loaded");
        rig.Game.Frame();
        // Refused again, now because a loaded advert is waiting to be shown.
        rig.Loader.CacheInterstitial(Placement.INTERSTITIAL, false, null, null);

        Assert.Single(rig.Service.Adverts);
        Assert.True(rig.Loader.isLoadedInterstitial);
    }

    [Theory]
    [InlineData("closed", "closed")]
    [InlineData("failed to show", "failed")]
    public void A_shown_interstitial_says_on_the_main_thread_when_it_is_over(string said, string heard)
    {
        using var rig = new AdsLoaderRig();
        rig.Loader.CacheInterstitial(Placement.SPLASH, false, null, null);
        var advert = rig.Service.Last("interstitial");
        advert.Say("loaded");
        rig.Game.Frame();

        var main = Environment.CurrentManagedThreadId;
        var ends = new List<string>();
        // The first callback is for closing and the second for failing to show. Both note their
        // thread, so one comparison checks which was called, how often and where.
        Assert.True(rig.Loader.ShowInterstitial(() => ends.Add("closed@" + Environment.CurrentManagedThreadId), () => ends.Add("failed@" + Environment.CurrentManagedThreadId)));
        Assert.Equal(1, advert.Shows);
        advert.Say(said);
        rig.Game.Frame();

        Assert.Equal([heard + "@" + main], ends);
    }

    /// <summary>
    /// Passes through the advert scene the way its transition makes them: show what is due, close
    /// it, and move on. The splash shows on the first pass, the second starts the interval, later
    /// passes cache the next one, which shows only once the interval has passed.
    /// </summary>
    [Fact]
    public void Interstitials_come_between_rooms_no_more_often_than_the_interval()
    {
        using var rig = new AdsLoaderRig();
        // Set on the loader after its start, because the data takes whole seconds only and the
        // test needs a short interval.
        rig.Loader.timeBetweenAds = 0.4f;
        rig.Loader.CacheInterstitial(Placement.SPLASH, false, null, null);
        rig.Service.Last("interstitial").Say("loaded");
        rig.Game.Frame();

        var shown = new List<bool>();
        void Pass()
        {
            // Fetched before showing, so that "closed" is said by the advert that was on screen.
            var advert = rig.Service.Adverts.LastOrDefault();
            var showing = rig.Loader.ShowInterstitial(null, null);
            shown.Add(showing);
            if (showing)
            {
                advert!.Say("closed");
                rig.Game.Frame();
            }

            // Comes after the advert has closed, as this call is what moves the loader on to the
            // interval and to caching the next one.
            rig.Loader.OnAdvertScenePassed();
            // Picks out an advert newly requested by this pass; one that is already loaded or
            // destroyed is left alone.
            if (rig.Service.Adverts.LastOrDefault() is { Loaded: false, Destroyed: false } cached)
            {
                cached.Say("loaded");
                rig.Game.Frame();
            }
        }

        Pass();
        Pass();
        Pass();
        Pass();
        // The splash shows once. The other passes come within the 0.4 s interval, and at least one
        // logs that it has to wait.
        Assert.Equal([true, false, false, false], shown);
        Assert.Contains(AdsLoader.WaitInterstitialMessage, rig.Game.LogSink.Messages(LogLevel.Info));

        // The interval runs on a real timer, so the test waits in real time: 0.6 s against 0.4 s.
        rig.WaitReal(0.6f);
        Pass();
        Pass();
        // The fifth pass shows the waiting interstitial, and the sixth is again too early.
        Assert.Equal([true, false, false, false, true, false], shown);
        Assert.Equal(rig.Data.interstitial, rig.Service.Last("interstitial").AdUnitId);
        Assert.Equal(6, rig.Loader.timesSceneChange);
    }

    [Fact]
    public void The_banner_is_made_once_and_hidden_until_a_room_wants_it()
    {
        using var rig = new AdsLoaderRig();
        rig.Loader.LoadBanner();
        rig.Loader.LoadBanner();
        var banner = rig.Service.Last("banner");
        Assert.Single(rig.Service.Adverts);
        Assert.True(rig.Game.LogSink.Contains(LogLevel.Info, AdsLoader.BannerExistsMessage));
        Assert.Equal(60, rig.Loader.GetBannerHeightInPixels());

        banner.Say("loaded");
        rig.Game.Frame();
        // Loading alone must not bring the banner up; ToggleBanner decides that.
        Assert.True(banner.Hidden);

        rig.Loader.ToggleBanner(true);
        Assert.False(banner.Hidden);
        rig.Loader.ToggleBanner(false);
        Assert.True(banner.Hidden);
    }

    [Theory]
    [InlineData(true, 101, AdPosition.Custom, 50)]
    [InlineData(true, 0, AdPosition.Top, -1)]
    [InlineData(false, 101, AdPosition.Bottom, -1)]
    public void A_shown_banner_stands_at_its_edge_below_any_strip_the_display_keeps(bool top, int distanceFromTop, AdPosition position, int y)
    {
        using var rig = new AdsLoaderRig();
        rig.Loader.isBannerTop = top;
        rig.Loader.distanceFromTop = distanceFromTop;
        rig.Loader.LoadBanner();
        var banner = rig.Service.Last("banner");
        // Before it is shown, the banner sits at the plain edge; the distance from the top is
        // applied only by ToggleBanner.
        Assert.Equal(top ? AdPosition.Top : AdPosition.Bottom, banner.Position);
        rig.Loader.ToggleBanner(true);

        Assert.Equal(position, banner.Position);
        // A y of -1 means that no point is expected. For the top banner a distance of 101 gives y
        // = 50, half of it with the fraction dropped; at the bottom the distance has no effect.
        Assert.Equal(y < 0 ? null : (0, y), banner.Point);
    }

    [Fact]
    public void With_adverts_switched_off_nothing_is_shown_and_a_reward_is_given_at_once_and_the_choice_is_kept()
    {
        using var rig = new AdsLoaderRig(withPreferences: true);
        // An interstitial is loaded and a banner is on show before adverts are switched off, so
        // there is something to hold back and something to hide.
        rig.Loader.CacheInterstitial(Placement.SPLASH, false, null, null);
        rig.Service.Last("interstitial").Say("loaded");
        rig.Loader.LoadBanner();
        var banner = rig.Service.Last("banner");
        banner.Say("loaded");
        rig.Game.Frame();
        rig.Loader.ToggleBanner(true);

        rig.Loader.SetAdsEnabled(false);
        Assert.True(banner.Hidden);
        rig.Loader.ToggleBanner(true);
        // A room asking for the banner again does not override the choice.
        Assert.True(banner.Hidden);
        Assert.False(rig.Loader.ShowInterstitial(null, null));
        rig.AskReward();
        Assert.Equal(["success"], rig.Outcomes);
        // Still just the interstitial and the banner: the reward was given without requesting an
        // advert.
        Assert.Equal(2, rig.Service.Adverts.Count);

        // A second store reads the same directory afresh, which shows that the choice was written
        // out. The default of 1 would come back if nothing had been stored.
        var reread = new Nursery.Platform.Preferences.PreferenceStore(rig.Game.DataDirectory);
        Assert.Equal(0, reread.GetInt(AdsLoader.AdsEnabledKey, 1));

        rig.Loader.SetAdsEnabled(true);
        // The interstitial cached earlier has been kept and can be shown as soon as adverts are
        // allowed again.
        Assert.True(rig.Loader.ShowInterstitial(null, null));
    }
}
