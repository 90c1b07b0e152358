using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Graphics.Svg;

namespace Nursery.Content.Assets;

/// <summary>
/// The game's art files (the <c>Art</c> folder of this project: pictures as SVG), packed into the
/// program so a fresh machine has them. Pictures are immutable art shared by every scene, so they
/// are kept here once; a reload from the folder an artist edits changes them in place.
/// </summary>
public static class ArtFiles
{
    /// <summary>The prefix of the art files among the program's resources.</summary>
    public const string Packed = "Art";

    public static PictureFiles Pictures { get; } = new(new PackedContentFiles(typeof(ArtFiles).Assembly, Packed));

    /// <summary>The picture of that name (see <see cref="PictureFiles"/>); a placeholder, logged, when it has no good file.</summary>
    public static ShapePicture Picture(string name) => Pictures.Picture(name);
}
