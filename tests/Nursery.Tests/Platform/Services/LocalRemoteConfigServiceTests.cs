/*
 * Runs the file-backed remote config service against a temporary game's data directory. A test
 * goes through three steps: the helper puts a file, a folder or nothing in place and sets the
 * defaults, FetchAsync reads, and Activate makes the fetched values visible to the getters. A
 * getter falls back to the default when the active values have nothing usable for its key. Read
 * problems are checked through the game's log.
 */
using Nursery.Platform.Logging;
using Nursery.Platform.Services.RemoteConfig;
using Nursery.Platform.Threading;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Services;

public class LocalRemoteConfigServiceTests
{
    /// <summary>
    /// Holds strings and a whole number, so both getters have a default to fall back on. Tests
    /// expect 120 wherever the file gives no usable timeBetweenAds.
    /// </summary>
    private static readonly Dictionary<string, object> Defaults = new()
    {
        ["adsBanner"] = "this is a local value",
        ["adsVideo"] = "this is a local value",
        ["timeBetweenAds"] = 120,
    };

    // Stands for a folder made where the file should be.
    private const string FolderInPlace = "<folder>";

    /// <summary>
    /// A null file leaves the directory without one, FolderInPlace puts a directory at the file's
    /// path so that it cannot be read as a file, and other text becomes the file's content. This
    /// happens before the service is built.
    /// </summary>
    private static LocalRemoteConfigService Service(TestGame game, string? file = null)
    {
        if (file == FolderInPlace)
        {
            Directory.CreateDirectory(Path.Combine(game.DataDirectory, LocalRemoteConfigService.FileName));
        }
        else if (file is not null)
        {
            File.WriteAllText(Path.Combine(game.DataDirectory, LocalRemoteConfigService.FileName), file);
        }

        var service = new LocalRemoteConfigService(game.DataDirectory);
        service.SetDefaults(Defaults);
        return service;
    }

    [Theory]
    [InlineData(false, RemoteConfigDependencyStatus.Available)]
    [InlineData(true, RemoteConfigDependencyStatus.Missing)]
    public async Task The_dependency_check_finishes_elsewhere_and_continues_on_the_next_frame(bool fail, RemoteConfigDependencyStatus expected)
    {
        using var game = new TestGame();
        var service = Service(game);
        service.FailDependencyCheck = fail;
        RemoteConfigDependencyStatus? seen = null;

        await service.CheckDependenciesAsync().ContinueOnMainThread(t => seen = t.Result);
        // The check is over once the await returns, but its callback is still queued for the main
        // thread, so seen stays null until a frame runs.
        Assert.Null(seen);
        game.Frame();

        Assert.Equal(expected, seen);
    }

    [Fact]
    public async Task Without_a_file_only_the_defaults_apply()
    {
        using var game = new TestGame();
        var service = Service(game);

        var fetch = service.FetchAsync(TimeSpan.FromSeconds(0.1));
        await fetch;
        // A missing file counts as a successful fetch, so there is something to activate even
        // though it brings no values.
        Assert.True(service.Activate());

        Assert.True(fetch.IsCompletedSuccessfully);
        Assert.Equal("this is a local value", service.GetString("adsBanner"));
        Assert.Equal(120, service.GetLong("timeBetweenAds"));
        // This key is neither in the defaults nor in a file, so the getters give an empty string
        // and 0 instead of throwing.
        Assert.Equal(string.Empty, service.GetString("adsAppId"));
        Assert.Equal(0, service.GetLong("adsAppId"));
    }

    [Fact]
    public async Task Values_in_the_file_show_after_activation_and_a_fresh_fetch_is_served_from_the_cache()
    {
        using var game = new TestGame();
        // The null for adsVideo is treated as no value, so its default shows after activation.
        var service = Service(game, "{\"adsBanner\":\"banner-7\",\"timeBetweenAds\":45,\"adsVideo\":null}");

        await service.FetchAsync(TimeSpan.Zero);
        Assert.Equal("this is a local value", service.GetString("adsBanner"));
        Assert.True(service.Activate());
        // The first Activate used up the fetched values; with no new fetch the second has nothing
        // to apply and returns false.
        Assert.False(service.Activate());

        Assert.Equal("banner-7", service.GetString("adsBanner"));
        Assert.Equal(45, service.GetLong("timeBetweenAds"));
        Assert.Equal("45", service.GetString("timeBetweenAds"));
        Assert.Equal("this is a local value", service.GetString("adsVideo"));

        File.WriteAllText(service.FilePath, "{\"adsBanner\":\"banner-8\"}");
        // The last fetch is far younger than an hour, so the changed file is not read and Activate
        // finds nothing new. A maximum age of zero forces the read.
        await service.FetchAsync(TimeSpan.FromHours(1));
        Assert.False(service.Activate());
        await service.FetchAsync(TimeSpan.Zero);
        Assert.True(service.Activate());
        Assert.Equal("banner-8", service.GetString("adsBanner"));
        // Activation replaces the earlier values as a whole. The new file has no timeBetweenAds,
        // so the 45 is gone and the default 120 returns.
        Assert.Equal(120, service.GetLong("timeBetweenAds"));
    }

    /// <summary>
    /// Covers a string, an array, a boolean, a whole number above the long range (about 9.2e18) and
    /// one far below it. The file is still valid JSON, so fetch and activation succeed and the
    /// problem shows when GetLong reads the value.
    /// </summary>
    [Theory]
    [InlineData("\"sixty\"")]
    [InlineData("[60]")]
    [InlineData("true")]
    [InlineData("99999999999999999999")]
    [InlineData("-1e300")]
    public async Task A_number_in_the_file_that_is_no_whole_number_is_warned_about_and_the_default_holds(string value)
    {
        using var game = new TestGame();
        var service = Service(game, $"{{\"timeBetweenAds\":{value}}}");

        await service.FetchAsync(TimeSpan.Zero);
        Assert.True(service.Activate());

        Assert.Equal(120, service.GetLong("timeBetweenAds"));
        var warning = Assert.Single(game.LogSink.Messages(LogLevel.Warning));
        Assert.Contains("'timeBetweenAds'", warning, StringComparison.Ordinal);
        Assert.Contains(service.FilePath, warning, StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases are an object cut off before its closing brace, valid JSON whose root is an array,
    /// and a folder at the file's path. Each has to end in the same exception type and a single
    /// logged error naming the path.
    /// </summary>
    [Theory]
    [InlineData("{\"adsBanner\":\"banner-7\"")]
    [InlineData("[\"adsBanner\"]")]
    [InlineData(FolderInPlace)]
    public async Task A_damaged_file_is_logged_fails_the_fetch_and_leaves_the_defaults(string damaged)
    {
        using var game = new TestGame();
        var service = Service(game, damaged);

        var fetch = service.FetchAsync(TimeSpan.Zero);
        await Assert.ThrowsAsync<InvalidDataException>(() => fetch);
        Assert.False(service.Activate());

        Assert.True(fetch.IsFaulted);
        Assert.Equal("this is a local value", service.GetString("adsBanner"));
        Assert.Contains(service.FilePath, Assert.Single(game.Errors), StringComparison.Ordinal);
    }
}
