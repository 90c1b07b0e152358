using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Graphics.Svg;
using Nursery.Platform.Logging;
using Nursery.Platform.Skeletons;

namespace Nursery.Content.Assets;

/// <summary>
/// Art files read by name from one set of content files: pictures (SVG), skeletons and animation
/// clips (JSON). Each is read once, on first use, and is the same object afterwards, so that a
/// reload can change it in place for everything that shows or plays it. A file that is missing or
/// cannot be read is one error line in the log and a placeholder: the pink card for a picture, a
/// skeleton that shows only that card, a clip that moves nothing.
/// </summary>
public sealed class ArtLibrary
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, SkeletonData> _skeletons = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    private ContentFiles _files;

    public ArtLibrary(ContentFiles files)
    {
        ArgumentNullException.ThrowIfNull(files);
        _files = files;
        Pictures = new PictureFiles(files);
    }

    public PictureFiles Pictures { get; }

    /// <summary>The skeleton of that name, from <c>skeletons/NAME.json</c>.</summary>
    public SkeletonData Skeleton(string name)
    {
        lock (_gate)
        {
            if (!_skeletons.TryGetValue(name, out var skeleton))
            {
                skeleton = Read(SkeletonPath(name), "Skeleton", ReadSkeleton) ?? PlaceholderSkeleton(name);
                _skeletons[name] = skeleton;
            }

            return skeleton;
        }
    }

    /// <summary>The animation clip of that name, from <c>clips/NAME.json</c>.</summary>
    public AnimationClip Clip(string name)
    {
        lock (_gate)
        {
            if (!_clips.TryGetValue(name, out var clip))
            {
                clip = Read(ClipPath(name), "Clip", ReadClip) ?? SharedAsset.Create<AnimationClip>(name);
                _clips[name] = clip;
            }

            return clip;
        }
    }

    /// <summary>
    /// Reads again every picture, skeleton and clip asked for so far, from <paramref name="files"/>
    /// when given (the folder an artist edits) and from then on. Pictures and clips take their new
    /// contents in place, so what shows or plays them has the change on the next frame; a skeleton
    /// changes for the characters made from it from then on. A skeleton or clip whose edited file
    /// cannot be read keeps what it was, with one error line saying so.
    /// </summary>
    public ArtReload Reload(ContentFiles? files = null)
    {
        lock (_gate)
        {
            _files = files ?? _files;
            var pictures = Pictures.Reload(_files);
            var skeletons = 0;
            foreach (var (name, skeleton) in _skeletons)
            {
                if (Read(SkeletonPath(name), "Skeleton", ReadSkeleton, kept: true) is { } read)
                {
                    skeleton.ReplaceWith(read);
                    skeletons++;
                }
            }

            var clips = 0;
            foreach (var (name, clip) in _clips)
            {
                if (Read(ClipPath(name), "Clip", ReadClip, kept: true) is { } read)
                {
                    clip.ReplaceWith(read);
                    clips++;
                }
            }

            return new ArtReload(pictures, skeletons, clips);
        }
    }

    private static string SkeletonPath(string name) => $"skeletons/{name}.json";

    private static string ClipPath(string name) => $"clips/{name}.json";

    private SkeletonData ReadSkeleton(string text) => SkeletonFile.Read(text, Pictures.Picture);

    private static AnimationClip ReadClip(string text) => ClipFile.Read(text, ClipProperties.Of);

    private T? Read<T>(string path, string kind, Func<string, T> read, bool kept = false)
        where T : class
    {
        var instead = kept ? "the one read before is kept" : "a placeholder is used instead";
        using var stream = _files.Open(path);
        if (stream is null)
        {
            Log.Error($"{kind} file {path} is not in {_files.Origin}; {instead}.");
            return null;
        }

        try
        {
            using var reader = new StreamReader(stream);
            return read(reader.ReadToEnd());
        }
        catch (FormatException ex)
        {
            Log.Error($"{kind} file {path} is not one the game can read ({ex.Message}); {instead}.");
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

/// <summary>How many pictures, skeletons and clips a reload read again.</summary>
public readonly record struct ArtReload(int Pictures, int Skeletons, int Clips);
