/*
 * Rewrites one phrase of the clinic's room file in a temporary copy, then enters the clinic on
 * that copy and reads the log. Each row of data is one such edit, and all rows share the same
 * path: copy the rooms, edit, install, load, run two frames, check.
 */
using Nursery.Content;
using Nursery.Content.Assets.States;
using Nursery.Content.Rooms;
using Nursery.Platform.Logging;
using Nursery.Platform.Rooms;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content.Rooms;

/// <summary>
/// The story's words in a room file pointing at an object that cannot do what they ask: the room is
/// still entered, and one warning names the word's object.
/// </summary>
public sealed class StoryWordsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-rooms-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// A row holds the phrase as the room file has it, the phrase put in its place, and the
    /// object's name in the quotes the warning prints around it. In the first row, for example,
    /// ShowNamingPopUp becomes Cheer, and a warning with 'Cheer' is expected.
    /// </summary>
    [Theory]
    [InlineData("\"raise\": [\"ShowBirthPopUp\", \"ShowNamingPopUp\"]", "\"raise\": [\"ShowBirthPopUp\", \"Cheer\"]", "'Cheer'")]
    [InlineData("\"told\": \"Story\"", "\"told\": \"Readout\"", "'Readout'")]
    [InlineData("\"frames\": [\"Baby1\", \"Baby2\"]", "\"frames\": [\"Baby1\", \"Hearts\"]", "'Hearts'")]
    public void A_story_word_aimed_at_the_wrong_object_warns_once_and_the_clinic_still_opens(string written, string edited, string named)
    {
        Directory.CreateDirectory(Path.Combine(_folder, "Rooms"));
        foreach (var room in GameRooms.Described)
        {
            File.WriteAllText(Path.Combine(_folder, RoomFiles.PathOf(room)), GameRooms.Packed(RoomFiles.PathOf(room))!);
        }

        var path = Path.Combine(_folder, RoomFiles.PathOf(StateAssets.ClinicName));
        var text = File.ReadAllText(path);
        // Guards the edit: if the room file is reworded, the test stops here instead of entering
        // an unchanged clinic.
        Assert.Contains(written, text, StringComparison.Ordinal);
        File.WriteAllText(path, text.Replace(written, edited, StringComparison.Ordinal));

        using var game = new TestGame();
        GameContent.Install(game.Engine, game.DataDirectory, roomFolder: _folder);
        game.LoadScene(StateAssets.ClinicName);
        game.Frames(2);

        Assert.Single(game.LogSink.Messages(LogLevel.Warning), m => m.Contains(named, StringComparison.Ordinal));
        Assert.Empty(game.Errors);
    }
}
