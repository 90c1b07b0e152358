using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Kitchen;

/// <summary>The mother's thought bubble: a big cloud with two little puffs trailing down to her head.</summary>
public static class ThoughtBubbleArt
{
    /// <summary>360 x 320; the cloud's middle is at (200, 190).</summary>
    public static ShapePicture Bubble { get; } = ArtFiles.Picture("ThoughtBubble");

    /// <summary>A little burst of hearts for a craving met, 300 x 300.</summary>
    public static ShapePicture Hearts { get; } = ArtFiles.Picture("CravingHearts");
}
