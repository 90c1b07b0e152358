/*
 * Starts the game on a temporary copy of the room files in which one "after" list names the wrong
 * object. The edit has to be on disk before the content is installed and the splash scene is
 * loaded. The result is then read from the warnings in the log and from the dependences of the
 * start-up item itself.
 */
using Nursery.Content;
using Nursery.Content.Rooms;
using Nursery.Content.Scenes;
using Nursery.Game.Shell.Localization;
using Nursery.Platform.Logging;
using Nursery.Platform.Rooms;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content.Rooms;

/// <summary>A start-up item of the start-up scene's file told to wait for an object that is no start-up item.</summary>
public sealed class StartUpWordsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-rooms-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Waiting_for_an_object_that_is_no_start_up_item_warns_once_and_the_item_waits_for_nothing()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "Rooms"));
        foreach (var room in GameRooms.Described)
        {
            File.WriteAllText(Path.Combine(_folder, RoomFiles.PathOf(room)), GameRooms.Packed(RoomFiles.PathOf(room))!);
        }

        var path = Path.Combine(_folder, RoomFiles.PathOf(Splash.Name));
        var text = File.ReadAllText(path);
        const string Written = "\"localizationInit\", \"after\": [\"UserConfigInit\"]";
        // Replace returns the text unchanged when it finds no match, so without this check a
        // reworded room file would leave the game running unedited.
        Assert.Contains(Written, text, StringComparison.Ordinal);
        File.WriteAllText(path, text.Replace(Written, "\"localizationInit\", \"after\": [\"States\"]", StringComparison.Ordinal));

        using var game = new TestGame();
        game.Engine.AddModule(new StalledRemoteConfig());
        GameContent.Install(game.Engine, game.DataDirectory, roomFolder: _folder);
        game.LoadScene(Splash.Name);

        // Other warnings may be logged; just one may name the object.
        Assert.Single(game.LogSink.Messages(LogLevel.Warning), m => m.Contains("'States'", StringComparison.Ordinal));
        // The wrong name is dropped from the list, not kept as an empty entry.
        Assert.Empty(game.Scene.Find("Startup/LocalizationInit")!.GetComponent<LocalizationInit>()!.dependences);
        Assert.Empty(game.Errors);
    }
}
