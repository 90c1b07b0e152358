using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The hair comb: a wide mint comb with round teeth and a star on its back.</summary>
public static class CombArt
{
    /// <summary>The comb in a 200 x 200 box, teeth down.</summary>
    public static ShapePicture Picture { get; } = ArtFiles.Picture("Comb");
}
