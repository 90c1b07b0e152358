using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>
/// What lights up the babies' body parts in the care room: the glow of a part a tool is over, and
/// the sparkles of a part that got what it needed.
/// </summary>
public static class BodyPartArt
{
    /// <summary>A golden ring with a white inner line that rings a body part while a tool is over it, leaving the baby in sight.</summary>
    public static ShapePicture Glow { get; } = ArtFiles.Picture("Glow");

    /// <summary>Stars and hearts bursting outwards: a body part is happy with what it got.</summary>
    public static ShapePicture Sparkles { get; } = ArtFiles.Picture("Sparkles");
}
