using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The baby wipes: a soft blue pack with a flap and a wipe pulled half out.</summary>
public static class WipesArt
{
    /// <summary>The wipes in a 200 x 200 box.</summary>
    public static ShapePicture Picture { get; } = ArtFiles.Picture("Wipes");
}
