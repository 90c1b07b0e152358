/*
 * Runs the monkey twice over the real game, once in an empty folder and once in a folder whose
 * preferences already mark the tracking question as viewed. Those preferences must be on disk
 * before the game starts, and the main scene must show before the monkey acts. Environment
 * settings replace the sample's length and seed.
 */
using System.Globalization;
using Nursery.Content.Scenes;
using Nursery.Game.Shell.StartScreen;
using Nursery.Platform.Preferences;
using Xunit.Abstractions;

namespace Nursery.Tests.Content.Robustness;

/// <summary>
/// The seeded monkey over the whole game. The suite runs a small sample; a full run is asked for
/// by hand with NURSERY_MONKEY_EVENTS (and NURSERY_MONKEY_SEED), for example
/// <c>NURSERY_MONKEY_EVENTS=1000000 dotnet test --filter MonkeyTests</c>.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-monkey-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// An unset or unreadable value falls back to the sample: "1,000" doesn't parse, while "0" does
    /// and is used.
    /// </summary>
    private static int Setting(string name, int sample) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : sample;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Random_play_over_every_room_and_pop_up_throws_nothing_logs_no_error_and_always_keeps_the_family(bool firstStart)
    {
        if (!firstStart)
        {
            var preferences = new PreferenceStore(_folder);
            preferences.SetInt(StartGame.ViewedTrackingKey, 1);
            preferences.Save();
        }

        var events = Setting("NURSERY_MONKEY_EVENTS", 1500);
        var seed = Setting("NURSERY_MONKEY_SEED", 21) + (firstStart ? 0 : 1);
        using var game = new RealGame(_folder);
        game.RunUntilShown(MainScene.Name);
        var monkey = new Monkey(game, seed);
        monkey.Run(events);
        // Run checks the saved file on reaching a new scene, so this covers whatever was played
        // after the last change.
        monkey.CheckSavedFamily("at the end");

        output.WriteLine($"{events} events, seed {seed}: {monkey.RoomChanges} rooms reached, {game.Game.Engine.Time.FrameCount} frames, scenes {string.Join(", ", monkey.ScenesSeen.Order())}.");
        Assert.Empty(game.Game.Errors);
        // Reaching the rooms is part of the test, so a run with too few events fails here even
        // without an error.
        foreach (var state in game.Assets.States.All)
        {
            Assert.Contains(state.Scene, monkey.ScenesSeen);
        }
    }
}
