using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Graphics.Svg;
using Nursery.Platform.Skeletons;

namespace Nursery.Content.Assets;

/// <summary>
/// The game's art files (the <c>Art</c> folder of this project: pictures as SVG, skeletons and
/// animation clips as JSON), packed into the program so a fresh machine has them. Art is immutable
/// and shared by every scene, so each file is read once, on first use, and kept (see
/// <see cref="ArtLibrary"/>); a reload from the folder an artist edits changes it in place.
/// </summary>
public static class ArtFiles
{
    /// <summary>The prefix of the art files among the program's resources.</summary>
    public const string Packed = "Art";

    private static readonly ArtLibrary Library = new(new PackedContentFiles(typeof(ArtFiles).Assembly, Packed));

    public static PictureFiles Pictures => Library.Pictures;

    /// <summary>The picture of that name (see <see cref="PictureFiles"/>); a placeholder, logged, when it has no good file.</summary>
    public static ShapePicture Picture(string name) => Library.Pictures.Picture(name);

    /// <summary>The skeleton of that name, from <c>skeletons/NAME.json</c>.</summary>
    public static SkeletonData Skeleton(string name) => Library.Skeleton(name);

    /// <summary>The animation clip of that name, from <c>clips/NAME.json</c>.</summary>
    public static AnimationClip Clip(string name) => Library.Clip(name);

    /// <summary>
    /// Reads the art again from the art folder at <paramref name="folder"/> (the project's
    /// <c>Art</c> folder an artist edits), and from there from then on.
    /// </summary>
    public static ArtReload Reload(string folder) => Library.Reload(new FolderContentFiles(folder));
}
