/*
 * Runs a game on a temporary copy of the packed room files, so a test can rewrite a room without
 * touching what is packed. The constructor writes the copy first, then installs the content on
 * that folder and loads the room. The test edits the file, calls Reload and runs a few frames
 * before it looks at the scene or the error list.
 */
using Nursery.Content;
using Nursery.Content.Rooms;
using Nursery.Platform.Rooms;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content.Rooms;

/// <summary>A room file edited while the game runs: a reload shows the edit in the room on screen, a broken edit changes nothing.</summary>
public sealed class RoomReloadTests : IDisposable
{
    private const string Room = "Cravings";

    private readonly TestGame _game = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-rooms-").FullName;

    public RoomReloadTests()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "Rooms"));
        foreach (var room in GameRooms.Described)
        {
            File.WriteAllText(Path.Combine(_folder, RoomFiles.PathOf(room)), GameRooms.Packed(RoomFiles.PathOf(room))!);
        }

        GameContent.Install(_game.Engine, _game.DataDirectory, roomFolder: _folder);
        _game.LoadScene(Room);
    }

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Looked up again on every read: a reload enters the room anew, so an object kept from before
    /// could belong to the scene that was left.
    /// </summary>
    private RectTransform Counter => _game.Scene.Roots.Single(static r => r.Name == "Canvas").Get<RectTransform>("Counter");

    [Fact]
    public void A_reload_enters_the_room_again_with_the_edited_file_and_a_broken_edit_keeps_the_room_as_it_was()
    {
        var path = Path.Combine(_folder, RoomFiles.PathOf(Room));
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"at\": [1520, 300]", "\"at\": [1400, 300]", StringComparison.Ordinal));
        GameRooms.Reload(_game.Engine, _folder);
        _game.Frames(3);
        Assert.Equal(1400f, Counter.AnchoredPosition.X);

        // Starts from the file as already edited, so it still says 1400 and only the picture's
        // name is broken.
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"picture\": \"CravingsCounter\"", "\"picture\": \"Countertop\"", StringComparison.Ordinal));
        GameRooms.Reload(_game.Engine, _folder);
        _game.Frames(3);
        var error = Assert.Single(_game.Errors);
        Assert.Contains("'Rooms/Cravings.json'", error, StringComparison.Ordinal);
        Assert.Contains("object 'Counter'", error, StringComparison.Ordinal);
        Assert.Contains("'Countertop'", error, StringComparison.Ordinal);
        Assert.Equal(1400f, Counter.AnchoredPosition.X);
        // Enters the room by an ordinary load while the broken file lies on disk, which shows that
        // a refused edit does not come up later either.
        _game.Engine.Scenes.LoadSceneAsync(Room);
        _game.Frames(3);
        Assert.Equal(1400f, Counter.AnchoredPosition.X);
    }
}
