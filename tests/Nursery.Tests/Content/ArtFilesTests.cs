/*
 * Checks the packed art twice: by reading it directly through ArtFiles, and by taking the real
 * game through its scenes. Both tests rely on the log to show trouble, the first refusing warnings
 * and errors, the second refusing messages that mention a placeholder.
 */
using Nursery.Content;
using Nursery.Content.Assets;
using Nursery.Platform.Logging;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>The art packed into the program: every file reads whole, and every room finds the art it names.</summary>
public sealed class ArtFilesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-art-").FullName;

    [Fact]
    public void Every_packed_picture_skeleton_and_clip_reads_without_a_word_in_the_log()
    {
        var log = new MemoryLogSink();
        // Log is shared by the whole process, so the sink is taken off in the finally block;
        // otherwise it would go on collecting messages from later tests.
        Log.AddSink(log);
        try
        {
            var names = ArtFiles.Pictures.Names;
            // Without this floor an empty pack would pass, since the loop would have nothing to
            // check.
            Assert.True(names.Count > 400, $"only {names.Count} pictures packed");
            foreach (var name in names)
            {
                var picture = ArtFiles.Picture(name);
                Assert.True(picture.Shapes.Count > 0, $"{name} draws nothing");
            }

            foreach (var skeleton in new[] { "BabyLeft", "BabyRight", "Mother" })
            {
                var data = ArtFiles.Skeleton(skeleton);
                Assert.True(data.Skins.Count > 2 && data.Slots.Count > 10, skeleton);
                Assert.NotEmpty(data.Animations);
            }

            Assert.NotEmpty(ArtFiles.Clip("HeartBeat").Curves);
            Assert.Empty(log.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void Every_room_finds_every_picture_skeleton_and_clip_it_names()
    {
        using var game = new RealGame(_folder);
        game.RunUntilShown("MainScene");
        // The names are copied to a list first, so loading scenes cannot disturb the enumeration.
        foreach (var scene in game.Game.Engine.Scenes.SceneNames.ToList())
        {
            game.Game.LoadScene(scene);
            // Running thirty frames also catches art that a scene asks for only after it has
            // loaded.
            game.Game.Frames(30);
        }

        Assert.Empty(game.Game.LogSink.Entries.Where(e => e.Message.Contains("placeholder", StringComparison.Ordinal)).Select(e => e.Message));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
