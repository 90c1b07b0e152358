using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The soothing cream: a round pot with a lilac lid, a heart label and a dollop on top.</summary>
public static class CreamArt
{
    /// <summary>The pot in a 200 x 200 box, lid up.</summary>
    public static ShapePicture Picture { get; } = ArtFiles.Picture("Cream");
}
