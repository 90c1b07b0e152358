using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The hand shower: a round mint head on a handle, water drops falling from it.</summary>
public static class ShowerArt
{
    /// <summary>The shower in a 200 x 200 box, its head up and the water below it.</summary>
    public static ShapePicture Picture { get; } = ArtFiles.Picture("Shower");
}
