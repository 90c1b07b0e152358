/*
 * Starts the real game in a temporary folder that holds a remote values file, then checks what the
 * advert loader made of those values. Each test writes its file before calling Start, which
 * returns once the loader is initialized. The outcome is read from the loader itself and from the
 * messages in the game's log sink.
 */
using Nursery.Content.Scenes;
using Nursery.Game.Ads;
using Nursery.Platform.Logging;
using Nursery.Platform.Services.RemoteConfig;

namespace Nursery.Tests.Content;

/// <summary>The adverts as the real game starts them: with the remote values, good or bad.</summary>
public sealed class AdvertsStartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-adverts-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("45", 45f)]
    [InlineData("0", 120f)]
    [InlineData("-30", 120f)]
    [InlineData("99999999999", 120f)]
    [InlineData("\"soon\"", 120f)]
    public void The_interval_between_interstitials_comes_from_the_remote_values_when_it_is_one(string remote, float used)
    {
        // The value is pasted in as raw JSON, so 45 arrives as a number and the escaped "soon" as
        // a string.
        File.WriteAllText(Path.Combine(_folder, LocalRemoteConfigService.FileName), "{\"timeBetweenAds\": " + remote + "}");
        using var game = Start();

        Assert.Equal(used, AdsLoader.Instance!.timeBetweenAds);
        // Here 45 is the one accepted value: it must leave no warning that names the key, while a
        // fall back to 120 must leave at least one.
        Assert.Equal(used != 45f, game.Game.LogSink.Messages(LogLevel.Warning).Any(m => m.Contains("timeBetweenAds", StringComparison.Ordinal)));
    }

    [Fact]
    public void Advert_identifiers_the_remote_values_leave_empty_are_replaced_by_the_game_s_own_and_every_request_is_non_personalised()
    {
        File.WriteAllText(Path.Combine(_folder, LocalRemoteConfigService.FileName), "{\"adsAppId\": \"\", \"adsSplash\": \"\", \"adsVideo\": \" \"}");
        using var game = Start();
        // The log is searched only after the interstitial has loaded and a reward advert has been
        // asked for, because the checks below need a request for each of the two identifiers.
        game.RunUntil(() => AdsLoader.Instance!.isLoadedInterstitial, "the splash advert to load");
        var loader = AdsLoader.Instance!;
        loader.ShowReward(null, null, null);

        var requests = game.Game.LogSink.Messages(LogLevel.Debug).Where(m => m.StartsWith(Nursery.Platform.Services.Ads.LocalAdsService.RequestMessage, StringComparison.Ordinal)).ToList();
        Assert.Contains(requests, r => r.Contains("'" + AdsDataAsset.DefaultSplash + "'", StringComparison.Ordinal));
        Assert.Contains(requests, r => r.Contains("'" + AdsDataAsset.DefaultVideo + "'", StringComparison.Ordinal));
        Assert.All(requests, r => Assert.Contains("npa=1", r, StringComparison.Ordinal));
        Assert.Single(game.Game.LogSink.Messages(LogLevel.Warning), m => m.Contains("'adsSplash'", StringComparison.Ordinal));
    }

    private RealGame Start()
    {
        var game = new RealGame(_folder);
        game.RunUntilShown(MainScene.Name);
        // The pattern is also false while Instance is null, so tests may use Instance without a
        // check once this returns.
        game.RunUntil(() => AdsLoader.Instance is { initialized: true }, "the adverts to start");
        return game;
    }
}
