using Nursery.Content;
using Nursery.Content.Rooms;
using Nursery.Content.Scenes;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content.Rooms;

/// <summary>The game's rooms read from their files: each file reads, and each room is the one its builder made.</summary>
public sealed class RoomFilesTests
{
    public static TheoryData<string> Rooms() => [.. GameRooms.Described];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_room_file_reads_and_its_room_is_entered_without_a_complaint(string room)
    {
        using var game = new TestGame();
        GameContent.Install(game.Engine, game.DataDirectory);
        game.LoadScene(room);
        game.Frames(3);

        Assert.Equal(room, game.Scene.Name);
        Assert.NotEmpty(game.Scene.Roots);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("Cravings")]
    public void A_room_from_its_file_has_the_objects_places_and_wiring_its_builder_made(string room)
    {
        Assert.Equal(Dump(room, byHand: true), Dump(room, byHand: false));
    }

    private static string Dump(string room, bool byHand)
    {
        using var game = new TestGame();
        GameContent.Install(game.Engine, game.DataDirectory);
        if (byHand)
        {
            game.Engine.Scenes.Register(room, HandBuilt(room));
        }

        game.LoadScene(room);
        return SceneDump.Of(game.Scene);
    }

    private static Action<Nursery.Platform.Scenes.Scene> HandBuilt(string room) => room switch
    {
        "Cravings" => Cravings.Build,
        _ => throw new ArgumentOutOfRangeException(nameof(room)),
    };
}
