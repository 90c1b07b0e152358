using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Graphics.Svg;
using Nursery.Platform.Logging;
using Nursery.Platform.Skeletons;

namespace Nursery.Content.Assets;

/// <summary>
/// The game's art files (the <c>Art</c> folder of this project: pictures as SVG, skeletons and
/// animation clips as JSON), packed into the program so a fresh machine has them. Art is immutable
/// and shared by every scene, so each file is read once, on first use, and kept here; a reload from
/// the folder an artist edits changes the pictures in place. A file that is missing or cannot be
/// read is one error line in the log and a placeholder: the pink card for a picture, a skeleton
/// that shows only that card, a clip that moves nothing.
/// </summary>
public static class ArtFiles
{
    /// <summary>The prefix of the art files among the program's resources.</summary>
    public const string Packed = "Art";

    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, SkeletonData> SkeletonsRead = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, AnimationClip> ClipsRead = new(StringComparer.Ordinal);
    private static ContentFiles _files = new PackedContentFiles(typeof(ArtFiles).Assembly, Packed);

    public static PictureFiles Pictures { get; } = new(_files);

    /// <summary>The picture of that name (see <see cref="PictureFiles"/>); a placeholder, logged, when it has no good file.</summary>
    public static ShapePicture Picture(string name) => Pictures.Picture(name);

    /// <summary>The skeleton of that name, from <c>skeletons/NAME.json</c>.</summary>
    public static SkeletonData Skeleton(string name)
    {
        lock (Gate)
        {
            if (!SkeletonsRead.TryGetValue(name, out var skeleton))
            {
                skeleton = Read($"skeletons/{name}.json", "Skeleton", text => SkeletonFile.Read(text, Picture)) ?? PlaceholderSkeleton(name);
                SkeletonsRead[name] = skeleton;
            }

            return skeleton;
        }
    }

    /// <summary>The animation clip of that name, from <c>clips/NAME.json</c>.</summary>
    public static AnimationClip Clip(string name)
    {
        lock (Gate)
        {
            if (!ClipsRead.TryGetValue(name, out var clip))
            {
                clip = Read($"clips/{name}.json", "Clip", text => ClipFile.Read(text, ClipProperties.Of)) ?? SharedAsset.Create<AnimationClip>(name);
                ClipsRead[name] = clip;
            }

            return clip;
        }
    }

    /// <summary>
    /// Reads the pictures again from the art folder at <paramref name="folder"/> (the project's
    /// <c>Art</c> folder an artist edits) and from there from then on; what shows them is drawn anew
    /// on the next frame. Skeletons and clips keep what they were read as until the game starts again.
    /// </summary>
    public static int Reload(string folder)
    {
        lock (Gate)
        {
            _files = new FolderContentFiles(folder);
            return Pictures.Reload(_files);
        }
    }

    private static T? Read<T>(string path, string kind, Func<string, T> read)
        where T : class
    {
        using var stream = _files.Open(path);
        if (stream is null)
        {
            Log.Error($"{kind} file {path} is not in {_files.Origin}; a placeholder is used instead.");
            return null;
        }

        try
        {
            using var reader = new StreamReader(stream);
            return read(reader.ReadToEnd());
        }
        catch (FormatException ex)
        {
            Log.Error($"{kind} file {path} is not one the game can read ({ex.Message}); a placeholder is used instead.");
            return null;
        }
    }

    // A skeleton of one bone showing the pink card, so a character whose file is broken is seen at once.
    private static SkeletonData PlaceholderSkeleton(string name)
    {
        var data = SharedAsset.Create<SkeletonData>(name);
        data.AddBone("root");
        data.AddSlot("placeholder", "root", "placeholder");
        var skin = data.AddSkin("placeholder");
        var card = PictureFiles.Placeholder(name);
        skin.SetAttachment(0, "placeholder", new Attachment("placeholder", new Material(name, card)) { Y = 2f, Width = 3f, Height = 3f });
        data.DefaultSkin = skin;
        return data;
    }
}
