using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The bath sponge: a fat yellow block with a green scrubbing side, holes and bubbles.</summary>
public static class SpongeArt
{
    /// <summary>The sponge in a 200 x 200 box.</summary>
    public static ShapePicture Picture { get; } = ArtFiles.Picture("Sponge");
}
