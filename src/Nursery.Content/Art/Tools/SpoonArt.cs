using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The feeding spoon: a pink handle with a heart and a shiny bowl full of orange mash.</summary>
public static class SpoonArt
{
    /// <summary>The spoon in a 200 x 200 box, bowl up.</summary>
    public static ShapePicture Picture { get; } = ArtFiles.Picture("Spoon");
}
