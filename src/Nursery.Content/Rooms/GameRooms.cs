using Nursery.Content.Assets;
using Nursery.Platform;
using Nursery.Platform.Rooms;

namespace Nursery.Content.Rooms;

/// <summary>
/// The rooms the game reads from its room files, packed into the game; a development run may read
/// them from a folder instead (the source tree's <c>Rooms</c> folder), and reload them from there.
/// </summary>
public static class GameRooms
{
    /// <summary>Every room described by a file, by its scene name.</summary>
    public static IReadOnlyList<string> Described { get; } = ["Splash", "MainScene", "Cravings", "MomDressUp", "BabiesDressUp", "Kitchen", "Clinic", "Knitting", "BabiesRoom", "SceneAds"];

    /// <summary>Adds the room files to the engine and makes each described room one of its scenes.</summary>
    public static RoomFiles Install(Engine engine, GameAssets assets, string? folder = null)
    {
        var files = new RoomFiles(GameVocabulary.For(assets), folder is null ? Packed : FromFolder(folder));
        engine.AddModule(files);
        foreach (var room in Described)
        {
            files.Register(engine.Scenes, room);
        }

        return files;
    }

    /// <summary>
    /// Reads every room file again (from <paramref name="folder"/> when given) and, when the room
    /// on screen read anew, enters it again so the edit shows. A refused file changes nothing.
    /// </summary>
    public static void Reload(Engine engine, string? folder = null)
    {
        if (engine.GetModule<RoomFiles>() is not { } files)
        {
            return;
        }

        var changed = files.Reload(folder is null ? null : FromFolder(folder));
        var shown = engine.Scenes.ActiveScene.Name;
        if (changed.Contains(shown))
        {
            engine.Scenes.LoadSceneAsync(shown);
        }
    }

    /// <summary>The text of a packed room file, by its path ("Rooms/Cravings.json").</summary>
    public static string? Packed(string path)
    {
        using var stream = typeof(GameRooms).Assembly.GetManifestResourceStream("Nursery.Content." + path.Replace('/', '.'));
        if (stream is null)
        {
            return null;
        }

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Room files in a folder on disk that holds a <c>Rooms</c> folder; only paths inside it are read.</summary>
    public static Func<string, string?> FromFolder(string folder)
    {
        var root = Path.GetFullPath(folder);
        return path =>
        {
            var full = Path.GetFullPath(Path.Combine(root, path));
            if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) || !File.Exists(full))
            {
                return null;
            }

            try
            {
                return File.ReadAllText(full);
            }
            catch (IOException)
            {
                return null;
            }
            catch (UnauthorizedAccessException)
            {
                return null;
            }
        };
    }
}
