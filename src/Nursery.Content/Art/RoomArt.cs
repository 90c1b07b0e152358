using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>What the rooms share: the showcase a room puts its one big thing on.</summary>
public static class RoomArt
{
    /// <summary>
    /// A soft glow for the one big thing a room shows, on a rug, with stars and hearts around it,
    /// in a 760 x 700 box.
    /// </summary>
    public static ShapePicture Showcase { get; } = ArtFiles.Picture("Showcase");
}
