using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>
/// The curtain drawn between two rooms: a soft lilac panel the size of the screen with a scalloped
/// leading edge, pale polka dots and a few stars, so a change of room reads as a friendly wipe.
/// </summary>
public static class CurtainArt
{
    public const float Width = 1920f;

    public const float Height = 1080f;

    public static readonly Color Cloth = Color.FromHex("#c9b3ff");

    /// <summary>The whole panel, in a 1920 x 1080 box; the scallops hang inside its left edge.</summary>
    public static ShapePicture Panel { get; } = ArtFiles.Picture("Curtain");
}
