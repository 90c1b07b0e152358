/*
 * Asks AdsLoader for a rewarded advert and lets a scripted advert answer in various orders, then
 * compares the full list of outcomes the rig wrote down. Comparing whole lists means that a second
 * outcome fails a test just as a missing one does. Time is moved by the game's clock, which drives
 * both the loading timeout and the grace period after closing.
 */
using Nursery.Game.Ads;
using Nursery.Platform.Logging;

namespace Nursery.Tests.Game.Ads;

/// <summary>A rewarded advert ends in exactly one outcome on the main thread, whatever the service says and in whatever order.</summary>
public class AdsLoaderRewardTests
{
    private const string Failed = "failed: " + AdsLoader.RewardNotLoadedMessage;

    [Theory]
    [InlineData("loaded,earned,closed", "success")]
    [InlineData("loaded,closed,earned", "success")]
    [InlineData("loaded,closed", "closed")]
    [InlineData("failed to load", Failed)]
    [InlineData("loaded,failed to show", Failed)]
    [InlineData("wait,loaded,earned,closed", Failed)]
    [InlineData("failed to load,loaded,earned,closed", Failed)]
    [InlineData("loaded,earned,closed,closed,failed to show", "success")]
    [InlineData("loaded,failed to show,earned,closed", Failed)]
    public void A_reward_request_ends_once(string script, string expected)
    {
        using var rig = new AdsLoaderRig();
        rig.AskReward();
        // Held from the start, so the script can go on speaking for this advert after the loader
        // has given up on it.
        var advert = rig.Service.Last("rewarded");
        foreach (var step in script.Split(','))
        {
            if (step == "wait")
            {
                // Half a second past the timeout, so the request has failed before the late
                // "loaded" arrives.
                rig.Game.Advance(rig.Loader.rewardAdsTimeout + 0.5f);
            }
            else
            {
                advert.Say(step);
            }

            // Gives the loader frames to act on this step before the next one. They are few enough
            // that "closed,earned" still falls within the grace period.
            rig.Game.Frames(2);
        }

        // A close without a reward is reported only when the grace period has run out, so
        // "loaded,closed" needs this wait.
        rig.Game.Advance(AdsLoader.EarnedGraceSeconds + 1f);

        Assert.Equal([expected], rig.Outcomes);
        Assert.True(rig.AllOnMainThread);
        Assert.False(rig.Loader.IsRewardPending);
    }

    [Fact]
    public void A_reward_waits_in_real_time_so_a_game_whose_time_stands_still_still_hears_it_failed()
    {
        using var rig = new AdsLoaderRig();
        // With scaled time at 0, a timeout counted in game time would not run out and the request
        // would stay open.
        rig.Game.Engine.Time.TimeScale = 0f;
        rig.AskReward();
        rig.Game.Advance(rig.Loader.rewardAdsTimeout + 0.5f);

        Assert.Equal([Failed], rig.Outcomes);
        Assert.True(rig.Game.LogSink.Contains(LogLevel.Info, AdsLoader.TimeoutMessage));
    }

    [Fact]
    public void A_second_request_while_one_is_under_way_fails_at_once_and_the_first_still_ends()
    {
        using var rig = new AdsLoaderRig();
        rig.AskReward();
        rig.AskReward();
        Assert.Equal(["failed: " + AdsLoader.WaitRewardFailure], rig.Outcomes);
        // The refused request must not create an advert of its own; the first one's advert is the
        // only one.
        Assert.Single(rig.Service.Adverts);

        var advert = rig.Service.Last("rewarded");
        foreach (var step in new[] { "loaded", "earned", "closed" })
        {
            advert.Say(step);
            rig.Game.Frames(2);
        }

        Assert.Equal(["failed: " + AdsLoader.WaitRewardFailure, "success"], rig.Outcomes);
        Assert.Equal(1, advert.Shows);
    }

    [Fact]
    public void A_loader_that_goes_away_during_a_request_ends_it_as_failed()
    {
        using var rig = new AdsLoaderRig();
        rig.AskReward();
        rig.Loader.SceneObject.SetActive(false);

        // Checked without running a frame: switching the object off has to end the request there
        // and then.
        Assert.Equal([Failed], rig.Outcomes);
    }

    [Fact]
    public void Asked_before_the_service_has_started_the_reward_fails_at_once()
    {
        using var rig = new AdsLoaderRig(start: false);
        rig.AskReward();

        // No time passes here, so the failure comes from the call itself and not from the timeout.
        Assert.Equal([Failed], rig.Outcomes);
        Assert.Empty(rig.Service.Adverts);
    }
}
