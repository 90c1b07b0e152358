using Nursery.Content;
using Nursery.Content.Rooms;
using Nursery.Content.Scenes;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content.Rooms;

/// <summary>
/// The game's rooms read from their files: each file reads, and each room has the objects, places
/// and wiring its hand-written builder made, as written down (Built/&lt;Room&gt;.txt) from that
/// builder when the room moved into its file.
/// </summary>
public sealed class RoomFilesTests
{
    public static TheoryData<string> Rooms() => [.. GameRooms.Described];

    // The start-up and advert scenes are only ever passed through, never asked for; a start and a
    // room change take the game through them (SceneChangeTests).
    public static TheoryData<string> PlayRooms() => [.. GameRooms.Described.Except([Splash.Name, SceneAds.Name])];

    [Theory]
    [MemberData(nameof(PlayRooms))]
    public void Every_room_file_reads_and_its_room_is_entered_without_a_complaint(string room)
    {
        var folder = Directory.CreateTempSubdirectory("nursery-rooms-").FullName;
        try
        {
            using var game = new RealGame(folder, sceneAfterStartup: room);
            game.RunUntilShown(room);
            game.Game.Frames(3);

            Assert.NotEmpty(game.Game.Scene.Roots);
            Assert.Empty(game.Game.Errors);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A deliberate change to a room shows here: the dump of the room as it is now is written next
    // to the test's output, to be looked over and copied onto the file under Built/.
    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_room_from_its_file_has_the_objects_places_and_wiring_its_builder_made(string room)
    {
        using var game = new TestGame();

        // The start-up scene's items would go on as the remote configuration answers; stalled, they
        // stay as its first frames left them. What lives on across loads is part of that scene.
        game.Engine.AddModule(new StalledRemoteConfig());
        GameContent.Install(game.Engine, game.DataDirectory);
        game.LoadScene(room);
        var now = SceneDump.Of(game.Scene) + SceneDump.Of(game.Engine.Scenes.KeptScene);

        var built = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Content", "Rooms", "Built", room + ".txt"));
        if (now != built)
        {
            File.WriteAllText(Path.Combine(AppContext.BaseDirectory, room + ".now.txt"), now);
        }

        Assert.Equal(built, now);
    }
}
