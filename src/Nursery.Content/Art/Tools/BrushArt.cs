using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The hair brush: a round lilac head with soft white bristles and a short handle.</summary>
public static class BrushArt
{
    /// <summary>The brush in a 200 x 200 box, head up.</summary>
    public static ShapePicture Picture { get; } = ArtFiles.Picture("Brush");
}
